namespace Nimbra;

/// <summary>Marks a scene whose screenshots a settings editor takes. It does nothing in the game.</summary>
public sealed class EditorScreenshotMaker : Component;
