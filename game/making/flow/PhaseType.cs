namespace Pizza;

/// <summary>The key under which <see cref="PhaseManager"/> files a phase.</summary>
public enum PhaseType { Stretch, AutoTopping, FreeTopping, Bake, HandOver }
