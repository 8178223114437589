namespace Engine;

/// <summary>A texture that a camera draws into. Its picture exists only in the host.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
