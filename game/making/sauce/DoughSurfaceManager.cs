namespace Pizza;

/// <summary>The stack of sauce layers on a dough: a new one goes on top whenever the player changes sauce.</summary>
public sealed class DoughSurfaceManager : Component
{
    const float LayerGap = 0.001f;

    public required Spawner surfaceSpawner;

    Vector3 putPos = new(0, 0.01f, 0);
    int renderQueue = Material.OpaqueQueue + 1;
    // Cheese to begin with, which no ladle spreads, so that the first sauce of any kind lays the first layer.
    ToppingType currentType = ToppingType.Cheese;
    SauceSurface? currentFrontSurface;

    /// <returns>The new layer; none when the top one is of this sauce already.</returns>
    public SauceSurface? UpdateFrontSauceSurface(ToppingType sauceType, Texture mainTex, float radius)
    {
        if (sauceType == currentType) return null;
        currentFrontSurface?.UpdateCollisionState(false);

        var mesh = Node.Get<NeoDough>().GetMiniMesh(radius, hasDepth: true, addDepth: 0);
        var layer = surfaceSpawner.Spawn().Get<SauceSurface>();
        layer.UpdateCollisionMesh(mesh);
        layer.UpdateMesh(mesh);
        layer.Node.Position = putPos;
        layer.UpdateMainTexture(mainTex);
        layer.UpdateRenderQueue(renderQueue++);

        putPos.Y += LayerGap;
        currentType = sauceType;
        return currentFrontSurface = layer;
    }
}
