namespace Pizza;

/// <summary>What a skin dresses.</summary>
public enum SkinGroup { Paddle, Box }
