namespace Pizza;

/// <summary>Shows how to spread the sauce in a recipe's sauce step.</summary>
public sealed class Tutorial_Spread() : CirclingHint(radius: 180);
