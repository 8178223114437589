namespace Pizza.Desktop;

/// <summary>How much a frame asked of the graphics card: its draw calls of meshes, and their triangles.</summary>
public readonly record struct FrameCount(int Draws, int Triangles);
