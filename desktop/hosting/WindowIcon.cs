/*
 * Computes the icon point by point, laying discs over one another from the rim inwards, so that
 * each later disc covers the earlier ones.
 */
namespace Pizza.Desktop;

/// <summary>A small pepperoni pizza for the title bar and the task switcher.</summary>
static class WindowIcon
{
    const int Size = 96;

    public static Texture Picture => Texture.From(Size, Size, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var color = Color.Hex(0x5A2E1A);
        Disc(default, 0.92f, 0xE9A94F);
        Disc(default, 0.76f, 0xD9402A);
        Disc(default, 0.69f, 0xFFDC73);
        Disc(default, 0.11f, 0x4E9F3D);
        for (var i = 0; i < 5; i++) Disc(Vector3.OnCircle(18 + i * 72).XZ * 0.42f, 0.17f, 0xC8321F);
        return color.WithAlpha(Cover(default, 0.99f));

        // The distance inside the edge in pixels, as 2 units span 96 of them: a point 0.01 inside
        // gets 0.48, which softens the edge.
        float Cover(Vector2 centre, float radius) => (radius - Vector2.Distance(point, centre)) * Size / 2;
        void Disc(Vector2 centre, float radius, uint rgb) => color = Maths.Lerp(color, Color.Hex(rgb), Cover(centre, radius));
    });
}
