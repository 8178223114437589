/*
 * Builds hairstyles as shapes that sit on Skull's head. A style starts from Cap or from bare
 * locks, adds strands whose paths are mostly places given by Skull.At, and is then coloured by
 * Dye. Until then the shapes hold greys, with which Lock, Cap and Curl mark roots and undersides
 * and which Dye turns into darker tones of the hair colour. Ribbons are therefore added after Dye,
 * which would otherwise paint over them.
 */
using static Pizza.Content.Skull;

namespace Pizza.Content;

/// <summary>Hairstyles: a cap that covers the scalp, with plump locks laid over it.</summary>
static class Hair
{
    const int LockRings = 11, LockSides = 6, CapColumns = 28;

    /// <summary>
    /// The cap's lower edge: elevation by azimuth, the same on both sides, so callers pass the
    /// absolute azimuth. It runs from 38 over the brow to -48 at the nape, and rises to 2 at 92,
    /// above the ear.
    /// </summary>
    static readonly Curve Hairline = Curve.Through((0, 38), (40, 35), (62, 17), (76, -4), (92, 2), (115, -28), (180, -48));

    /// <summary>A tapering strand along a path; a blunt one is widest near its end.</summary>
    public static Shape Lock(float width, float thickness, Vector3[] through, bool isBlunt = false)
    {
        var (path, section, rings) = (Spline.Through(through, 24), Outline.Circle(1, LockSides), Detail.Of(LockRings, least: 6));
        return Shape.Skin(LockSides, rings + 1, Point, (column, _) => Color.Grey(0.88f + 0.12f * section[column].X));

        Vector3 Point(int column, int ring)
        {
            var even = (float)ring / rings;
            // Rings crowd towards both ends, where the strand narrows fastest: an even 0.25
            // becomes about 0.18.
            var share = Maths.Lerp(even, Maths.SmoothStep(0, 1, even), 0.7f);
            var at = (int)MathF.Round(share * (path.Length - 1));
            var along = (path[Math.Min(at + 1, path.Length - 1)] - path[Math.Max(at - 1, 0)]).Normalized;
            // Across runs along the scalp, square to the strand and to the direction out from the
            // head's centre. Below the head that direction nears the strand's own and the cross
            // product would shrink towards nothing, hence the floor of -2.
            var across = Vector3.Cross(path[at] with { Y = MathF.Max(path[at].Y, -2) }, along).Normalized;
            // The end rings collapse to a point and close the strand; the test also keeps Pow from
            // a sine that rounds below zero, which would give NaN. In between, the widest spot
            // lies at share 0.59 for a blunt lock and 0.44 for others.
            var swell = ring == 0 || ring == rings ? 0
                : MathF.Pow(Maths.SinDeg(180 * MathF.Pow(share, isBlunt ? 1.3f : 0.85f)), isBlunt ? 0.4f : 0.65f);
            return path[at] + (Vector3.Cross(along, across) * section[column].X * thickness
                + across * section[column].Y * width) * swell;
        }
    }

    /// <summary>Colours a white hairdo, darker below.</summary>
    public static Shape Dye(this Shape hair, Color color) =>
        hair.Paint((point, _, shade) => color.Lighter(0.1f * Maths.SmoothStep(2, 8, point.Y))
            .Darker((1 - shade.R) * 1.7f + 0.15f * Maths.SmoothStep(2, -8, point.Y)));

    public static Shape Cap(float thickness = 0.55f)
    {
        var columns = Detail.Of(CapColumns, least: 14);
        return Shape.Skin(columns, 8, (column, row) =>
        {
            var azimuth = Maths.Repeat(270 - column * 360f / columns, 360) - 180;
            var edge = Hairline.Evaluate(MathF.Abs(azimuth));
            // The first row is sunk 0.3 into the head to hide the rim, and the next lies 2 degrees
            // higher at full thickness. The last is exactly 90, which At tests for, so that the
            // columns meet in one point.
            return row == 0 ? At(azimuth, edge, -0.3f)
                : At(azimuth, row == 7 ? 90 : Maths.Lerp(edge + 2, 90, (row - 1) / 6f), thickness);
        }, (_, row) => Color.Grey(row == 0 ? 0.7f : 0.9f));
    }

    /// <summary>Bangs that fall straight over the brow.</summary>
    public static Shape Fringe(float level = 20) => Shape.Many(5, i =>
    {
        var azimuth = (i - 2) * 23f;
        return Lock(1.85f, 0.7f, [At(azimuth * 0.6f, 84, 0.4f), At(azimuth, 54, 0.9f),
            At(azimuth * 1.08f, level - MathF.Abs(i - 2) * 2.5f, 0.35f)], isBlunt: true);
    });

    /// <summary>Hair swept to both sides from a parting at an azimuth.</summary>
    public static Shape Parted(float parting) => Shape.Merge(((int[])[-1, 1]).Select(side => Shape.Many(3, i =>
        Lock(2.1f, 0.9f,
        [
            At(parting - side * 5, 42 + 17 * i, 0.4f),
            At(parting * 0.45f + side * (30 + 20 * i), 36 + 12 * i, 0.85f),
            At(side * (62 + 14 * i), 15 + 10 * i, 0.8f),
            At(side * (76 + 14 * i), -6 + 5 * i, 0.3f),
        ]))));

    /// <summary>Hair that hangs round the sides and the back, down to a height, its ends turned out by the flare.</summary>
    public static Shape Hanging(float bottom, float flare) => Shape.Many(9, i =>
    {
        // Nine locks from 74 to 286 degrees, which is the same as -74, leave the face open.
        var azimuth = 74 + i * 26.5f;
        return Lock(2.5f, 1.15f,
            [At(azimuth, 80, 0.2f), At(azimuth, 40, 0.7f), At(azimuth, 0, 1.1f), At(azimuth, 0, 1.3f) with { Y = bottom * 0.6f },
                At(azimuth, 0, flare) with { Y = bottom }],
            isBlunt: true);
    });

    public static Shape Bob(Color color) => Cap().Add(Fringe(), Hanging(-6.4f, -0.6f)).Dye(color);

    public static Shape Long(Color color) => Cap().Add(Parted(22), Hanging(-11, 1.8f)).Dye(color);

    public static Shape Bun(Color color) => Cap().Add(Parted(0), Ball(3).Turn(-20, 0, 0).Move(At(180, 76, 2.3f))).Dye(color);

    public static Shape Bunches(Color color, Color ribbon)
    {
        var root = At(92, 34, 0.5f);
        var bunch = Shape.Many(3, i => Lock(1.7f, 1.5f,
            [root, root + new Vector3(2.8f, 0.9f - 0.5f * i, 1 - i), root + new Vector3(4.5f - 0.7f * i, -3, 1.2f - 1.2f * i),
                root + new Vector3(4.8f - 1.4f * i, -8 - i % 2, 0)]));
        return Cap().Add(Fringe(23), bunch.Mirror()).Dye(color)
            .Add(Shape.Torus(1.35f, 0.6f, 10, 6).Turn(0, 0, -65).Move(root + new Vector3(0.9f, 0.4f, 0)).Paint(ribbon).Mirror());
    }

    public static Shape Braid(Color color, Color ribbon)
    {
        var path = Spline.Through([At(108, -22, 0.6f), new(7, -6, 0.8f), new(5.6f, -9, 3.6f), new(4.6f, -12.5f, 4.6f)], 2);
        // Each ball is a plait, tilted the other way from the last. They shrink by 0.1 a step, so
        // the path must stay well under 17 points or the width runs out.
        var plaits = Shape.Many(path.Length, i => Shape.Ellipsoid(1.75f - 0.1f * i, 1.25f, 1.4f - 0.07f * i, 12)
            .Gradient(Color.Grey(0.8f), Color.White).Turn(0, 0, i % 2 == 0 ? 32 : -32).Move(path[i]));
        return Cap().Add(Parted(-18), plaits).Dye(color).Add(Shape.Sphere(0.9f, 12).Move(path[^1] + Vector3.Down).Paint(ribbon));
    }

    public static Shape Quiff(Color color) => Cap().Add(Shape.Many(5, i =>
    {
        // The middle lock is the tallest at 2.18, and the heights fall unevenly to 1.52 and 1.08
        // at the ends; the fixed -14 and -30 below sweep the locks to one side.
        var (azimuth, height) = ((i - 2) * 21f, 2.4f - 0.55f * MathF.Abs(i - 1.6f));
        return Lock(1.9f, 1.35f, [At(azimuth + 8, 31, -0.3f), At(azimuth, 45, height), At(azimuth * 1.5f - 14, 68, height),
            At(azimuth * 2.6f - 30, 76, 0.6f)]);
    }), Sideburns()).Dye(color);

    public static Shape Spikes(Color color) => Cap().Add(Shape.Many(15, i =>
    {
        var (azimuth, elevation) = i < 9 ? ((i - 4) * 27f, 38 - MathF.Abs(i - 4) * 3) : (i * 60f, 62);
        return Lock(1.7f, 1.3f, [At(azimuth, elevation - 8, -0.7f), At(azimuth, elevation + 6, 1.3f),
            At(azimuth * 1.08f, elevation + 13, 4 + i % 2 * 0.7f)]);
    }), Sideburns()).Dye(color);

    /// <summary>A round mass of curls.</summary>
    public static Shape Curls(Color color, float size)
    {
        const int Count = 44;
        var curls = Cap(size * 0.6f);
        for (var i = 0; i < Count; i++)
        {
            // Steps of 137.5 degrees with evenly spaced sines scatter the curls evenly, from about
            // 80 degrees down to -26.
            var (azimuth, elevation) = (Maths.Repeat(i * 137.5f, 360) - 180,
                MathF.Asin(1 - 1.45f * (i + 0.5f) / Count) * Maths.RadToDeg);
            // Curls less than 8 degrees above the hairline are dropped, and the back of the head
            // keeps just the cap below 40.
            if (elevation < Hairline.Evaluate(MathF.Abs(azimuth)) + 8 || MathF.Abs(azimuth) > 135 && elevation < 40) continue;
            curls.Add(Curl(size * (0.95f + i % 3 * 0.07f)).Move(At(azimuth, elevation, size * 0.6f)));
        }
        return curls.Add(Shape.Many(9, i =>
            Curl(size * 0.8f).Move(At((i - 4) * 24, Hairline.Evaluate(MathF.Abs(i - 4) * 24) + 13, size * 0.3f)))).Dye(color);
    }

    /// <summary>What shows below a hat.</summary>
    public static Shape Short(Color color) => Cap(0.35f).Add(Sideburns(), Shape.Many(3, i =>
        Lock(1.3f, 0.55f, [At(i * 17 - 8, 52, 0.2f), At(i * 17 - 16, 36, 0.5f), At(i * 19 - 30, 24, 0.2f)]))).Dye(color);

    /// <summary>All that a bald head has left.</summary>
    public static Shape Tufts(Color color) => Shape.Many(6, i =>
        Lock(1.5f, 1.1f, [At(66 + i / 3 * 50, 20 - i % 3 * 9, -0.3f), At(88 + i / 3 * 50, 24 - i % 3 * 12, 0.7f),
            At(108 + i / 3 * 60, 30 - i % 3 * 17, 2.2f - i / 3 * 1.6f)]))
        .Mirror().Dye(color);

    /// <param name="curl">How many degrees the tips turn up.</param>
    public static Shape Moustache(Color color, float width, float curl) =>
        Lock(width, 0.65f, [At(-2, -21, 0.4f), At(11, -24, 0.7f), At(23, -26 + curl * 0.25f, 0.8f), At(31, -29 + curl, 0.9f)])
            .Mirror().Dye(color);

    public static Shape Beard(Color color) => Shape.Many(9, i =>
    {
        // Low is 1 at the chin and 0 by the ears, so the beard's top runs from -44 up to -8; at i
        // = 2 it is about 0.67, which gives -32.
        var (azimuth, low) = ((i - 4) * 19f, 1 - MathF.Pow(MathF.Abs(i - 4) / 4f, 1.6f));
        var top = At(azimuth, -8 - 36 * low, 0.3f);
        return Lock(1.9f, 1.1f, [top, At(azimuth, -30 - 24 * low, 1.3f + low * 0.5f),
            top * new Vector3(0.68f, 1, 1) + new Vector3(0, -5.2f + low * 0.8f, 1)], isBlunt: true);
    }).Dye(color);

    static Shape Sideburns() => Lock(1.2f, 0.6f, [At(68, 42, 0.3f), At(73, 16, 0.55f), At(72, -14, 0.3f)]).Mirror();

    static Shape Curl(float radius) => Shape.Sphere(radius, 10).Gradient(Color.Grey(0.85f), Color.White);

    /// <summary>
    /// Eight ripples of 5% run round the outline, with three points to each, and groove the ball
    /// from pole to pole.
    /// </summary>
    static Shape Ball(float radius) =>
        Shape.Loft(Outline.Polar(24, angle => 1 + 0.05f * Maths.CosDeg(angle * 8)), Outline.Arc(default, radius, -90, 90, 8))
            .Scale(1.1f, 0.9f, 1);
}
