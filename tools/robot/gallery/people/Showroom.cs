using Pizza.Content;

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

    /// <summary>A bare counter under the game's view of the room.</summary>
    public static Node Counter()
    {
        var root = Scene.Create("Showroom");
        var view = root.Child("View", new(-2, 27, -30));
        view.Rotation = Quaternion.Euler(14, 0, 0);
        view.Add(new Camera { FieldOfView = 58, Background = Color.Hex(0xEBCFA4) });
        root.Model("Counter", Shape.RoundedBox(80, 40, 10.5f, 0.5f).Paint(Palette.Terracotta), at: new(0, 7.58f - 20, 14.75f));
        return root;
    }
}
