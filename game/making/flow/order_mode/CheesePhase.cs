namespace Pizza;

/// <summary>A phase that is only its two flags. No phase list holds it: the cheese is a step of the topping phase.</summary>
public sealed class CheesePhase : BasePhase;
