namespace Pizza.Robot.Gallery;

/// <summary>A plain backdrop for the cast and their things.</summary>
static class Showroom
{
    /// <summary>An orthographic view, twice <paramref name="halfHeight"/> high, centred on the origin.</summary>
    public static Node Flat(float halfHeight, float pitch)
    {
        var root = Scene.Create("Showroom");
        var view = root.Child("View", Vector3.Back.Rotated(Quaternion.Euler(pitch, 0, 0)) * 200);
        view.Rotation = Quaternion.Euler(pitch, 0, 0);
        view.Add(new Camera { Orthographic = true, OrthographicSize = halfHeight, Background = Color.Hex(0xEBCFA4) });
        return root;
    }
}
