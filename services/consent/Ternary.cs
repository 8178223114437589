namespace Nimbra;

/// <summary>An answer that may not have been given yet. Saves hold these numbers.</summary>
public enum Ternary { False = -1, Undefined = 0, True = 1 }
