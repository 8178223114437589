namespace Pizza;

/// <summary>Shows how to stretch the dough.</summary>
public sealed class Tutorial_Stretch() : CirclingHint(radius: 120);
