namespace Pizza;

/// <summary>What lies under the player's finger, as the main camera sees it.</summary>
public static class Aim
{
    public static bool Hits(LayerMask layers, float reach, out RayHit hit, Vector2 screenOffset = default) =>
        Physics.Raycast(Camera.Main.ScreenRay(Input.PointerPosition + screenOffset), out hit, reach, layers);

    public static bool HitsAnything(out RayHit hit) => Hits(LayerMask.DefaultRaycast, float.PositiveInfinity, out hit);
}
