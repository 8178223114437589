namespace Nimbra;

/// <summary>Marks where a settings editor draws the safe area. It does nothing in the game.</summary>
public sealed class SafeAreaViewer : Component;
