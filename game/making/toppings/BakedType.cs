namespace Pizza;

/// <summary>What the oven swaps on a piece: nothing, its material or its whole model.</summary>
public enum BakedType { None, Material, Model }
