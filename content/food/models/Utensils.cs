/*
 * Builds the models of the tools and of the bottles' parts, mostly from turned profiles and tubes
 * along curves. Parts are painted before they are joined, so that one part's colours do not run
 * over another. ToolTemplates places several of these by fixed measures, so the ladle's lowest
 * point, the grater's top and the height of a bottle's tip must not change on their own.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The models of the tools with which toppings are put.</summary>
public static class Utensils
{
    static readonly Color Skin = Color.Hex(0xFFC9A0);

    /// <summary>The bowl is at the origin and the handle runs towards the player.</summary>
    public static Shape Ladle(Color sauce)
    {
        // The outer wall, from the lowest point at -0.65 up to the lip.
        Vector2[] wall = [.. Outline.Arc(new(0, 0.5f), 1.15f, -90, 0, 6), new(1.18f, 0.6f), new(1.09f, 0.64f)];
        // The inner wall stops at -50 degrees and leaves the bottom open, because the filling
        // covers it: its edge at radius 0.95 reaches into the wall.
        var bowl = Shape.Lathe([.. wall, .. Outline.Arc(new(0, 0.5f), 1.02f, 0, -50, 3)], 28);
        var heap =
            Spline.Through([new Vector2(0.95f, 0.1f), new(0.8f, 0.34f), new(0.58f, 0.36f), new(0.38f, 0.58f), new(0, 0.72f)], 3);
        var filling = Shape.Lathe(heap, 28).Gradient(sauce.Darker(0.3f), sauce.Lighter(0.1f));
        var bend = Spline.Through([new Vector3(0, 0.4f, -1.12f), new(0, 0.85f, -1.35f), new(0, 1.1f, -1.9f)]);
        // The curve lies at x = 0, so this scale broadens the neck without shifting it.
        var neck = Shape.Tube(bend, 0.14f).Scale(1.7f, 1, 1);
        var grip = Shape.Tube(Spline.Sample(5, t => new(0, 1.15f + 0.6f * t, -2.1f - 2 * t)), t => 0.3f + 0.12f * t, 12)
            .Gradient(Palette.Walnut, Palette.Maple);
        var band = Shape.Rod(new(0, 1.12f, -2), new(0, 1.17f, -2.15f), 0.35f, 12).Paint(Palette.Teal);
        // Raised by 0.25, the bowl's lowest point is at -0.4. ToolTemplates hangs the ladle at
        // 0.45, so it glides 0.05 above the tool's level.
        return bowl.Add(neck).Gradient(Palette.Steel.Darker(0.25f), Palette.Flour).Add(filling, grip, band).Move(0, 0.25f, 0);
    }

    /// <summary>Thumb and forefinger pinch at the origin, and there is no arm beyond the cuff to hide the pizza.</summary>
    public static Shape Hand()
    {
        // The radius shrinks by a fifth from the first joint to the last, so the joints must be
        // given from the palm to the tip.
        static Shape Finger(float radius, params Vector3[] joints) =>
            Shape.Tube(Spline.Through(joints), t => radius * (1 - 0.2f * t), 10);
        var hand = Shape.Merge(
            Shape.Ellipsoid(0.98f, 0.52f, 1.05f, 20).Turn(0, 0, 10).Move(0.62f, 0.85f, -1.95f),
            Finger(0.38f,
                new(0.2f, 0.7f, -2.3f), new(-0.55f, 0.45f, -1.55f), new(-0.62f, 0.25f, -0.9f), new(-0.4f, 0.15f, -0.5f)),
            Finger(0.35f, new(0.25f, 0.92f, -1.6f), new(0.48f, 1, -0.75f), new(0.62f, 0.65f, -0.2f), new(0.55f, 0.25f, 0)),
            Finger(0.35f, new(0.7f, 0.95f, -1.6f), new(1.05f, 1.1f, -0.8f), new(1.2f, 0.85f, -0.3f), new(1.15f, 0.45f, -0.2f)),
            Finger(0.33f, new(1, 0.95f, -1.8f), new(1.5f, 1.1f, -1.1f), new(1.7f, 0.9f, -0.7f), new(1.68f, 0.55f, -0.58f)),
            Finger(0.3f, new(1.2f, 0.9f, -2.2f), new(1.75f, 1.05f, -1.65f), new(2.05f, 0.95f, -1.3f), new(2.1f, 0.7f, -1.15f)),
            Shape.Rod(new(0.65f, 0.9f, -2.5f), new(0.7f, 1, -3.4f), 0.58f, 14))
                .Gradient(Skin.Mix(Palette.Terracotta, 0.3f), Skin);
        // The cuff and the sleeve under it are modelled upright, then tipped together by 98
        // degrees to lie along the arm.
        var cuff = Shape.Cylinder(0.86f, 0.75f, 0.2f).Paint(Palette.Flour).Add(
            Shape.Ellipsoid(0.15f, 0.15f, 0.08f, 10).Move(0, -0.05f, -0.86f).Paint(Palette.Gold));
        var sleeve = Shape.Ellipsoid(0.98f, 0.6f, 0.98f, 20).Move(0, -0.55f, 0).Paint(Palette.Teal);
        return hand.Add(cuff.Add(sleeve).Turn(98, 0, 0).Move(0.7f, 1.02f, -3.5f))
            .Move(0.1f, 0, -0.2f).Scale(0.78f).Turn(0, -48, 0);
    }

    /// <summary>A flat grater whose top is at height 0.</summary>
    public static Shape Grater()
    {
        var rim = Outline.RoundedRect(6.4f, 3.7f, 0.8f, 5);
        var tooth = Spot(0.11f, 0.17f, 0x4A525E, 8).Move(0, Coat, 0)
            .Add(Shape.Ellipsoid(0.16f, 0.08f, 0.19f, 6).Move(0.11f, 0, 0).Paint(0xF4F8FC));
        // Odd rows have seven teeth and start half a spacing, 0.34, further right, so they stand
        // between the eight of the even rows.
        var teeth = Shape.Many(5, row => tooth.Repeat(8 - row % 2, Vector3.Right * 0.68f)
            .Move(row % 2 * 0.34f - 2.42f, 0, row * 0.6f - 1.2f));
        // The first point is repeated at the end to close the frame.
        var frame = Shape.Tube([.. rim.Append(rim[0]).Select(point => point.OnGround)], 0.2f).Paint(Palette.Teal);
        var grip = Shape.Tube(Spline.Sample(4, t => new(3.5f + 1.7f * t, 0, 0)), t => 0.3f + 0.14f * t, 12)
            .Gradient(Palette.Walnut, Palette.Maple);
        // The plate is 0.1 thick and centred, so lowering it by 0.05 brings its top to height 0.
        // Its shade runs from 1 at the near edge, z = -1.85, to 0 at the far one.
        return Shape.Extrude(rim, 0.1f).Move(0, -0.05f, 0)
            .Paint(point => Palette.Steel.Mix(Color.Hex(0x9FADBC), 0.5f - point.Z / 3.7f)).Add(teeth, frame, grip);
    }

    /// <summary>Stands on the origin; the nozzle's tip is at height 3.8.</summary>
    public static Shape SqueezeBottle(Color body, Color cap, Shape emblem)
    {
        var bottle = Shape.Lathe([new(0, 0), .. Outline.Arc(new(0.58f, 0.22f), 0.22f, -90, 0, 3),
            .. Outline.Arc(new(0.3f, 2.05f), 0.5f, 0, 80, 4)]).Paint(body);
        var label = Shape.Cylinder(0.82f, 1.3f, 0.03f).Move(0, 1.15f, 0).Paint(Palette.Cream);
        var nozzle = Shape.Cylinder(0.5f, 0.45f, 0.1f).Move(0, 2.7f, 0)
            .Add(Shape.Lathe([new(0.28f, 2.9f), new(0.09f, 3.75f), new(0, 3.8f)], 12)).Paint(cap);
        // This bends the emblem around the label, whose radius is 0.82: 0.6 is about 1 / (2 *
        // 0.82), the parabola that hugs that circle near x = 0. The result is not assigned because
        // the shape changes in place, so the caller's emblem is altered too and should be one made
        // for this bottle.
        emblem.Turn(-90, 0, 0).Deform(point => point with { Z = point.Z - 0.83f + 0.6f * point.X * point.X });
        return bottle.Add(label, nozzle, emblem.Move(0, 1.15f, 0).Around(2));
    }

    public static Shape Chilli()
    {
        var curve = Spline.Through([new Vector3(0.18f, 0, 0.2f), new(0.08f, 0, -0.2f), new(-0.36f, 0, -0.42f)]);
        var stalk =
            Shape.Tube([new(0.18f, 0.1f, 0.32f), new(0.2f, 0.1f, 0.44f), new(0.33f, 0.1f, 0.53f)], t => 0.13f - 0.09f * t);
        // The pod tapers from 0.21 to 0.04, and the stalk is joined before the whole is flattened.
        return Shape.Tube(curve, t => 0.21f - 0.17f * t).Paint(0xE01E12).Add(stalk.Paint(Palette.Basil)).Scale(1, 0.4f, 1);
    }

    /// <summary>
    /// The blocks are spaced 0.01 wider than their size, which leaves the grooves. Centring comes
    /// before the turn, so that the bar turns about its middle.
    /// </summary>
    public static Shape ChocolateBar() =>
        Shape.RoundedBox(0.34f, 0.16f, 0.3f, 0.06f, 1).Paint(0x6A3418).Repeat(2, Vector3.Right * 0.35f)
            .Repeat(3, Vector3.Forward * 0.31f).Centre().Turn(0, 15, 0);

    /// <summary>Stands on the origin; the spout's tip is at height 3.8.</summary>
    public static Shape Cruet()
    {
        Vector2[] flask =
            [new(0.6f, 0), new(1.05f, 0.55f), new(0.95f, 1.4f), new(0.38f, 2.15f), new(0.33f, 2.7f), new(0.42f, 2.85f)];
        // The points on the axis at both ends close the flask. The colour changes at 1.85, which
        // draws the level of the oil below the clear neck.
        var glass = Shape.Lathe([default, .. Spline.Through(flask), new(0, 2.85f)])
            .Paint(point => point.Y > 1.85f ? Color.Hex(0xDDF0DC) : Color.Hex(0xA9A812).Mix(Color.Hex(0xF0D83A), point.Y / 1.6f));
        var handle = Shape.Tube(Spline.Through([new Vector3(0.3f, 2.5f, 0), new(1.05f, 2.5f, 0),
            new(1.38f, 1.85f, 0), new(0.95f, 1.2f, 0)]), 0.12f).Paint(0xDDF0DC);
        var olives = Shape.Ellipsoid(0.23f, 0.3f, 0.14f, 10).Turn(0, 0, 20).Move(0.22f, 0.8f, -1.03f).Paint(0x4E7A1C).Mirror();
        var leaf = Shape.Extrude(Outline.Leaf(0.65f, 0.25f), 0.06f).Paint(0x2E6A24).Turn(-75, 0, 0).Turn(0, 0, -55);
        // The spout, 0.65 long and centred at 3.48, ends at about 3.8, the length by which
        // ToolTemplates hangs the cruet from its tip.
        return glass.Add(
            handle, olives, leaf.Move(0.24f, 1.3f, -1).Mirror(),
            Shape.Cylinder(0.3f, 0.4f, 0.08f, 12).Move(0, 3, 0).Paint(Palette.Maple),
            Shape.Cone(0.15f, 0.65f, 0.07f, 10).Move(0, 3.48f, 0).Paint(Palette.Steel));
    }
}
