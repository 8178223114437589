/*
 * Builds the backdrop round its own origin, for Kitchen to place: a folded curtain, a row of
 * valances along its top and an oval rug in front. The folds are real geometry, and the paint
 * reads their depth, so shape and shading change together.
 */
using static Pizza.Content.Joinery;

namespace Pizza.Content;

/// <summary>A velvet curtain and a rug: the calm backdrop of the chest room.</summary>
static class PrizeStage
{
    /// <summary>
    /// Five valances of width Swag span the curtain exactly, from -25 to 25; a change to one
    /// measure needs the other, or the count, to follow.
    /// </summary>
    const float Width = 50, Height = 72, Swag = 10;

    static readonly Color Velvet = Color.Hex(0x147C8E);

    public static readonly Scenery Scenery = new("Prize stage", () =>
    [
        Shape.Sheet(100, 8, (u, v) => new((u - 0.5f) * Width, v * Height, Fold(u) * (1.3f - 0.6f * v) - 2))
            .Paint(point =>
                Velvet.Lighter(0.3f * Maths.SmoothStep(30, 0, Vector2.Distance(point.XY, new(0, 32))))
                    .Darker(0.09f * (point.Z + 3)))
            .Grounded(12),
        Shape.Merge(
            Valance().Repeat(5, new(Swag, 0, 0)).Move(-2 * Swag, 61, -4.5f),
            Shape.Extrude(Outline.Ellipse(24, 20, 32), 1, 0.4f, 1).Paint(Palette.Gold).Move(0, 0.5f, -12),
            Shape.Flat(Outline.Ellipse(22.5f, 18.5f, 32)).Paint(Palette.Tomato.Darker(0.2f)).Move(0, 1.1f, -12)),
    ]);

    /// <summary>
    /// The inner sine shifts the outer one, so the folds vary in width. The result stays between -1
    /// and 1.
    /// </summary>
    static float Fold(float u) => MathF.Sin(u * 70 + 1.2f * MathF.Sin(u * 23));

    static Shape Valance() =>
        Plaque([.. Outline.Arc(default, Swag / 2, 180, 360, 10), new(Swag / 2, 14), new(-Swag / 2, 14)], 1, Velvet.Darker(0.25f))
        .Add(Shape.Tube([.. Outline.Arc(default, Swag / 2, 180, 360, 10).Select(point => point.WithZ(-0.5f))], 0.4f, 5)
            .Paint(Palette.Gold));
}
