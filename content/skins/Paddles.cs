/*
 * Holds the table of paddle skins, each joining a blade outline, a painter for the blade and a
 * function that models the handle and fittings. The print's 100 units span 14 of the world's, so
 * outline and picture have to be changed together: a radius of 5.3 is 5.3 * 100 / 14 = 37.9 in the
 * print. Fittings are composed from small shared shapes placed by Along, which sets them on the
 * handle's axis.
 */
using static Pizza.Content.Figure;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>The paddles that a player can own.</summary>
static class Paddles
{
    const float Radius = 5.3f, HandleLevel = 0.1f, HandleEnd = -16;

    static readonly Color Pink = Color.Hex(0xFF7FAA), Ginger = Color.Hex(0xFFA94A);
    static readonly Color Ruby = Color.Hex(0xE02F55), Royal = Color.Hex(0x6E3FA8);
    static readonly Figure Everything = Box(0, 0, 100, 100);

    /// <summary>
    /// The first entry has to stay the new player's paddle, because Skins.DearPictures takes its
    /// print by index 0. Names must be unique, as they become resource keys such as
    /// "Paddles/Melon".
    /// </summary>
    public static IReadOnlyList<Paddle> All { get; } =
    [
        new("Wooden", Peel, Planks, () => Handle(Maple.Darker(0.12f)).Add(Grip(Walnut), Loop(Tomato)), Gloss: 0.1f),
        new("Steel", () => Outline.RoundedRect(10.4f, 10.6f, 2), Slots, () => Handle(Steel).Add(Grip(Tomato), Loop(Steel))),
        new("Melon", Disc, Melon, () => Handle(Basil).Add(Grip(Basil.Darker(0.3f)), Leaves())),
        new("Kitten", CatHead, Kitten, () =>
            Striped(Ginger, Ginger.Darker(0.3f), 9).Add(Bow(Tomato), Knob(0.85f, Flour)), Gloss: 0.1f),
        new("Lollipop", Disc, Swirl, () => Striped(Flour, Pink, 13).Add(Bow(Teal))),
        new("Guitar", GuitarBody, Guitar, GuitarNeck),
        new("Royal", () => Outline.Polar(72, angle => 5.5f + 0.25f * Maths.CosDeg(angle * 12)), Crest, Sceptre),
    ];

    static Vector2[] Disc() => Outline.Circle(Radius, 40);

    /// <summary>
    /// Only one half is listed, from the top down to the neck; mirroring adds the other. The neck
    /// reaches -6.8, past the handle's start at -5.6, so the two overlap.
    /// </summary>
    static Vector2[] Peel() =>
        Outline.Smooth(Outline.Mirrored(new(0, 5.4f), new(4.1f, 4.7f), new(5.3f, 1), new(4.7f, -3.2f), new(1.7f, -5.6f),
            new(0.5f, -6.8f)));

    /// <summary>
    /// An arc, the ear's tip and its inner foot make one half. The foot at (1.7, 5.05) lies almost
    /// on the circle of 5.3, so the ear grows out of the head without a step.
    /// </summary>
    static Vector2[] CatHead() => Outline.Round(
        Outline.Mirrored([.. Outline.Arc(default, Radius, -90, 24, 8), new(4.7f, 6.9f), new(1.7f, 5.05f), new(0, Radius)]), 0.8f);

    static Vector2[] GuitarBody() =>
        Outline.Smooth(Outline.Mirrored(new(0, 6.3f), new(4, 5.4f), new(5.6f, 2.2f), new(4.6f, -1.4f), new(4.5f, -4.6f),
            new(2.8f, -6.3f), new(0, -6.2f)));

    static Vector3 Along(float z) => new(0, HandleLevel, z);

    static Shape Handle(Color color) => Shape.Rod(Along(-5.6f), Along(HandleEnd), 0.58f, 12).Paint(color);

    /// <summary>
    /// The 2160 degrees are six full turns, so the radius is a wave between 0.74 and 0.86. Even its
    /// low points stay outside the handle's 0.58.
    /// </summary>
    static Shape Grip(Color color) =>
        Shape.Tube(Spline.Sample(12, t => Along(HandleEnd + 5 * t)), t => 0.8f + 0.06f * Maths.CosDeg(t * 2160), 12).Paint(color);

    static Shape Loop(Color color) => Shape.Torus(0.75f, 0.2f, 12, 6).Move(Along(HandleEnd - 1.2f)).Paint(color);

    static Shape Knob(float radius, Color color) => Shape.Sphere(radius, 12).Move(Along(HandleEnd)).Paint(color);

    /// <summary>
    /// The bands share the stretch from -5.1 to -16 without gaps: nine of them are 10.9 / 9 = 1.21
    /// long, each centred half a length past its start. An odd count ends in the colour it began
    /// with.
    /// </summary>
    static Shape Striped(Color color, Color stripe, int bands)
    {
        var length = (-HandleEnd - 5.1f) / bands;
        return Shape.Many(bands, i =>
            Shape.Cylinder(0.62f, length, 0, 12).Turn(90, 0, 0).Move(Along(-5.1f - length * (i + 0.5f)))
                .Paint(i % 2 == 0 ? color : stripe));
    }

    /// <summary>
    /// Deform must come before the move, while x still runs from -1.2 to 1.2. It scales the depth
    /// from 0.31 at the knot to 1.39 at the outer end, which gives the loop its flare.
    /// </summary>
    static Shape Bow(Color color) =>
        Shape.Ellipsoid(1.2f, 0.45f, 1, 10).Deform(point => point with { Z = point.Z * (0.85f + 0.45f * point.X) })
        .Move(1.3f, 0, 0).Mirror().Add(Shape.Sphere(0.72f, 10)).Move(Along(-6.3f) + Vector3.Up * 0.2f).Paint(color);

    static Shape Leaves() =>
        Shape.Extrude(Outline.Leaf(3.4f, 1.9f), 0.3f, 0.1f).Move(0, 0, 1.8f).Turn(0, 115, 0).Mirror().Move(Along(-6.2f))
            .Paint(Basil.Lighter(0.2f));

    /// <summary>
    /// The neck ends at -14.45 and the head begins at -13.9, so they overlap. Seven frets 1.25
    /// apart run from -6 to -13.5, and stand just proud of the neck's top at 0.45.
    /// </summary>
    static Shape GuitarNeck() => Shape.RoundedBox(1.5f, 0.7f, 9.5f, 0.2f, 1).Move(Along(-9.7f)).Paint(Cocoa).Add(
        Shape.Box(1.5f, 0.1f, 0.14f).Move(0, 0.48f, -6).Repeat(7, Vector3.Back * 1.25f).Paint(Steel),
        Shape.RoundedBox(2.3f, 0.7f, 3, 0.34f, 2).Move(Along(-15.4f)).Paint(Tomato),
        Shape.Sphere(0.34f, 8).Move(1.45f, HandleLevel, -14.6f).Repeat(3, Vector3.Back * 0.8f).Mirror().Paint(Cream));

    /// <summary>
    /// Twelve jewels, 30 degrees apart, match the twelve lobes of this paddle's blade, whose
    /// outline peaks every 30 degrees. Change both counts together.
    /// </summary>
    static Shape Sceptre() => Handle(Gold).Add(
        Grip(Royal), Knob(1.15f, Ruby),
        Shape.Torus(0.75f, 0.3f, 12, 6).Turn(90, 0, 0).Move(Along(-6.2f)).Repeat(3, Vector3.Back * 4.3f).Paint(Butter),
        Shape.Many(12, i =>
            Shape.Ellipsoid(0.36f, 0.22f, 0.36f, 8).Move(Vector3.OnCircle(30 * i) * 5.08f).Paint(i % 2 == 0 ? Ruby : Teal)));

    static void Planks(Pen pen)
    {
        var dice = new Dice(3);
        pen.Fill(Everything, Maple.Lighter(0.2f), Maple);
        foreach (var x in (int[])[27, 67]) pen.Fill(Box(x, 0, 6, 100), Walnut.WithAlpha(0.7f));
        for (var i = 0; i < 26; i++)
            pen.Line($"M{dice.Range(10, 90)} {dice.Range(-10, 70)} q{dice.Range(-3, 4)} 18 0 38", Walnut.WithAlpha(0.16f),
                dice.Range(0.4f, 1));
        pen.Stroke(Circle(50, 48, 12), Walnut, 1.5f);
        pen.Fill(Path("M42 42 Q50 37 58 42 L50 57 Z") - Circle(48, 44, 1.6f) - Circle(52, 47.5f, 1.4f), Walnut);
    }

    static void Slots(Pen pen)
    {
        pen.Fill(Everything, Steel.Lighter(0.5f), Steel.Mix(Sky, 0.2f));
        pen.Line("M10 70 L70 10 M25 72 L78 19", Color.White.WithAlpha(0.5f), 6);
        // Seven columns by three rows. The columns run from 24.3 to 24.3 + 48 + 3.4 = 75.7, which
        // leaves equal margins.
        for (var i = 0; i < 21; i++)
            pen.Toy(Box(24.3f + i % 7 * 8, 22 + i / 7 * 18, 3.4f, 14, 1.7f), Color.Hex(0x65717F), outline: 0, depth: 1);
        pen.Toy(Path("M38 90 L44 79 H56 L62 90 Z").Grown(2), Tomato, outline: 0, depth: 1);
    }

    static void Melon(Pen pen)
    {
        pen.Fill(Everything, Basil.Darker(0.2f));
        // The blade ends at 37.9 in the print, so the dark rind shows as a ring about 3.4 wide,
        // and the pale one as 3.5 round the flesh.
        pen.Fill(Circle(50, 50, 34.5f), Color.Hex(0xDDF5B5));
        pen.Radial(Circle(50, 50, 31), Color.Hex(0xF5384E), Color.Hex(0xF94C5C), Color.Hex(0xFF7F82));
        // Every other seed moves 9 towards the middle before the turn. The float in 360f keeps the
        // steps at 25.7 degrees; whole numbers would round them unevenly.
        for (var i = 0; i < 14; i++)
            pen.Fill(Path("M50 25 C45 33 55 33 50 25 Z").Grown(0.6f).Moved(0, i % 2 * 9).Turned(i * 360f / 14), Cocoa);
    }

    static void Kitten(Pen pen)
    {
        pen.Fill(Everything, Ginger.Lighter(0.15f), Ginger);
        pen.Line("M50 12 V27 M41 13 L42 23 M59 13 L58 23", Ginger.Darker(0.3f), 4.5f);
        pen.Fill(Oval(50, 68, 21, 16), Cream);
        // The second pass mirrors the left half's features. The nose lies on the axis and is
        // painted once, after both.
        foreach (var half in (Func<Figure, Figure>[])[figure => figure, figure => figure.Mirrored()])
        {
            pen.Fill(half(Path("M21 10 L33 17 L22 27 Z").Grown(1)), Pink);
            pen.Fill(half(Oval(34, 48, 5.5f, 7) + Line("M50 62 Q48 71 41 67", 2) + Line("M28 62 L16 59 M29 68 L19 70", 1.3f)),
                Cocoa);
            pen.Fill(half(Circle(35.5f, 45, 2.2f)), Color.White);
        }
        pen.Fill(Path("M46 57 H54 L50 61 Z").Grown(1.3f), Pink);
    }

    static void Swirl(Pen pen)
    {
        Color[] colors = [Pink, Butter, Teal.Lighter(0.25f), Color.Hex(0xB58CF0)];
        pen.Fill(Everything, Flour);
        // Eight arms with four colours put the same colour on opposite arms, since i and i + 4 are
        // half a turn apart.
        for (var i = 0; i < 8; i++)
            pen.Fill(Path("M50 50 C50 28 74 20 94 36 L98 58 C84 30 56 28 50 50 Z").Turned(45 * i), colors[i % 4]);
        pen.Line("M23 40 Q27 27 40 22", Color.White.WithAlpha(0.8f), 3);
    }

    static void Guitar(Pen pen)
    {
        pen.Fill(Everything, Tomato.Darker(0.35f));
        // The gradient ends in the colour of the fill beneath, so its rim doesn't show on the
        // body.
        pen.Radial(Circle(50, 46, 50), Butter, Gold, Tomato, Tomato.Darker(0.35f));
        pen.Stroke(Circle(50, 60, 13.5f), Cream, 2);
        // The last box is 10.8 wide, which is 1.5 of the world's units, the width of GuitarNeck,
        // so the fingerboard seems to run on over the body.
        pen.Fill(Circle(50, 60, 11) + Box(37, 23, 26, 7, 3) + Box(44.6f, 74, 10.8f, 26), Cocoa);
        pen.Line("M46 26 V100 M48.7 26 V100 M51.3 26 V100 M54 26 V100", Cream, 0.6f);
    }

    static void Crest(Pen pen)
    {
        pen.Fill(Everything, Butter, Gold);
        pen.Stroke(Circle(50, 50, 31), Gold.Darker(0.25f), 2.5f);
        pen.Radial(Circle(50, 50, 30.5f), Royal.Lighter(0.3f), Royal);
        Emblems.Crown(pen);
    }
}
