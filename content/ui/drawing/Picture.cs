namespace Pizza.Content;

/// <summary>Sprites that are painted with a <see cref="Pen"/> when first shown. Keep each in a static.</summary>
public static class Picture
{
    const float IconUnits = 100;

    /// <summary>A square picture, drawn in 100 x 100 units.</summary>
    public static Sprite Icon(Action<Pen> draw, int pixels = 192) => Draw(IconUnits, IconUnits, draw, pixels / IconUnits);

    /// <param name="density">Pixels to a unit.</param>
    public static Sprite Draw(float width, float height, Action<Pen> draw, float density = 1) =>
        Paint(width, height, draw, density, isStencil: false);

    /// <summary>A white picture, to be tinted; only the alpha of what is drawn counts.</summary>
    public static Sprite Stencil(float width, float height, Action<Pen> draw, float density = 1) =>
        Paint(width, height, draw, density, isStencil: true);

    /// <summary>The same picture, stretching only between borders of this width.</summary>
    public static Sprite Sliced(this Sprite sprite, float border) => sprite with { Border = new(border) };

    static Sprite Paint(float width, float height, Action<Pen> draw, float density, bool isStencil) =>
        new(Texture.Drawn((int)MathF.Round(width * density), (int)MathF.Round(height * density), isStencil, canvas =>
        {
            canvas.Scale(density);
            draw(new(canvas));
        }))
        { Density = density };
}
