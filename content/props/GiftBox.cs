/*
 * Builds the box and its lid from code, each on first use and then kept, so callers share one
 * mesh. Dots and ribbons are made for one side and repeated round the box, and Bow tops the lid.
 */
namespace Pizza.Content;

/// <summary>A wrapped present, 8 wide and about 10 high with its bow. Both meshes stand on the same origin.</summary>
public static class GiftBox
{
    const float Width = 8, Height = 6.4f, RibbonWidth = 1.7f;

    static readonly Color Paper = Palette.Tomato, Ribbon = Palette.Butter;

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down the inside to a floor at
    /// height 1. The repeated (1, Height) changes colour without a blend.
    /// </summary>
    public static Mesh Body => field ??= Shape.Loft(Outline.RoundedRect(Width, Width, 0.6f),
        [
            (0, 0, Paper), (0.94f, 0, Paper.Darker(0.3f)), (1, 0.3f, Paper.Darker(0.15f)), (1, Height, Paper),
            (1, Height, Palette.Cream),
            (0.92f, Height, Palette.Cream), (0.92f, Height, Paper.Darker(0.4f)), (0.9f, 1, Palette.Cocoa), (0, 1, Palette.Cocoa),
        ])
        .Add(Shape.Merge(Shape.RoundedBox(RibbonWidth, Height, 0.25f, 0.1f, 1).Move(0, Height / 2, 0).Paint(Ribbon), Dots())
            .Move(0, 0, -Width / 2).Around(4));

    public static Mesh Lid => field ??= Shape.RoundedBox(Width + 0.8f, 1.8f, Width + 0.8f, 0.45f).Paint(Paper.Lighter(0.1f))
        .Add(Shape.RoundedBox(RibbonWidth, 2, Width + 1.05f, 0.5f).Around(4).Paint(Ribbon), Bow(Ribbon).Move(0, 0.9f, 0))
        .Move(0, Height, 0);

    /// <summary>Lies on height 0.</summary>
    internal static Shape Bow(Color color)
    {
        var path = Spline.Through([new Vector3(0, 0.5f, 0), new(1.3f, 2.1f, 0), new(3, 2.3f, 0), new(3.1f, 0.8f, 0),
            new(0.4f, 0.4f, 0)], 3);
        // Widens the loop away from the knot: z is scaled by 1.2 at x = 0 and by 3.75 at x = 3.
        var loop = Shape.Tube(path, 0.36f).Deform(point => point with { Z = point.Z * (1.2f + 0.85f * point.X) });
        return Shape.Merge(loop.Copy().Turn(0, 25, 0), loop.Turn(0, -35, 0)).Mirror()
            .Gradient(color.Darker(0.15f), color.Lighter(0.15f))
            .Add(Shape.Ellipsoid(0.95f, 0.9f, 1.1f, 12).Move(0, 0.8f, 0).Paint(color));
    }

    /// <summary>
    /// The dots lie 0.03 outside the paper, so the two surfaces don't fight for the same depth.
    /// </summary>
    static Shape Dots() =>
        Shape.Many(3, i => Shape.Flat(Outline.Circle(0.45f, 12)).Turn(-90, 0, 0).Move(1.8f + i % 2, 1.2f + 1.6f * i, -0.03f))
            .Mirror().Paint(Palette.Cream);
}
