namespace Pizza;

/// <summary>
/// How toppings are put: step by step from a recipe, or freely from the picker. The game cooks in <see cref="Free"/>.
/// </summary>
public enum CookMode { Order, Free }
