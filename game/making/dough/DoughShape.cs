namespace Pizza;

/// <summary>The outline to which a recipe's dough is stretched.</summary>
public enum DoughShape { Circle, Square, Heart, Rectangle }
