/*
 * Builds the oven round the baking point as its origin, with the mouth towards negative z and the
 * fire behind. Build places the brick shell, then hangs the glowing chamber, the hearth, the
 * colliders and the lid from it. The chamber is a tunnel closed by a half-round apse, painted by
 * distance from the fire. The returned lid shows nothing itself: switching it on or off is what
 * makes OvenShutter move the visible shutter.
 */
using static Pizza.Content.Joinery;

namespace Pizza.Content;

/// <summary>The domed brick oven. Its measures are taken from the baking point, and its mouth is wide enough for the camera.</summary>
static class Oven
{
    public const float Front = -15;

    /// <summary>
    /// The mouth is upright up to Spring and a half circle above it, so Apex is 17.5. Level keeps
    /// the oven's floor just below the baking point.
    /// </summary>
    const float HalfMouth = 9, Spring = 8.5f, Apex = Spring + HalfMouth, ApseCentre = 3, Level = -0.06f;
    const float DomeRadius = 17.5f, DomeHeight = 27, DomeCentre = 2, ArchBrick = 3.6f, PorchDepth = 11;

    static readonly Vector3 Fire = new(0, 0, 8.6f);
    static readonly Color Soot = Color.Hex(0x58322E), Copper = Color.Hex(0xE8925A), Stone = Color.Hex(0xFFE9C4);

    /// <summary>
    /// Tunnel makes a vault seen from within, so the porch is turned once more to be seen from
    /// outside.
    /// </summary>
    static readonly Scenery Shell = new("Oven", () =>
    [
        Shape.Merge(Dome(), Tunnel(HalfMouth + ArchBrick - 0.6f, Front + 1, Front + PorchDepth + 4).InsideOut()).In(Facings.Bricks),
        Shape.Merge(ArchBricks(), Chimney(), Sill()),
        Glows(Hearth.Ember.WithAlpha(0.22f), Spot(28, 24, 0, -0.06f, Front - 2)),
    ]);

    /// <summary>
    /// Made on first use and then kept. The firelight is worked out in the oven's own coordinates,
    /// so the parts have to be in their final places before Paint.
    /// </summary>
    static Mesh Chamber => field ??= Shape.Merge(Tunnel(HalfMouth, Front + 2.6f, ApseCentre), Apse(), Floor()).Paint(Firelight);

    /// <summary>
    /// The last move brings the origin close to the shutter's top edge. OvenShutter scales the node
    /// about that origin, so the shutter shrinks upwards and not towards its middle.
    /// </summary>
    static Mesh Shutter => field ??= Plaque(Outline.Arc(default, HalfMouth + 0.5f, 28, 152, 12), 0.5f, Copper)
        .Gradient(Copper.Lighter(0.2f), Copper.Darker(0.3f))
        .Add(Beam(16.8f, 0.9f, 0.8f, Palette.Charcoal, 0.25f).Move(0, 4.7f, 0))
        .Add(Shape.Sphere(0.24f, 6).Paint(Palette.Gold).Repeat(9, new(1.9f, 0, 0)).Move(-7.6f, 4.7f, -0.4f))
        .Add(Plaque(Outline.Round(Outline.Star(1.8f, 0.9f), 0.3f, 2), 0.5f, Palette.Gold).Move(0, 7.1f, -0.3f))
        .Move(0, -HalfMouth, 0);

    /// <returns>The lid.</returns>
    public static Renderer Build(Node room)
    {
        var oven = Shell.Place(room, RoomPlan.BakingPoint);
        oven.Model("Chamber", Chamber, Facings.FireBricks).Node.Add(new Flicker());
        Hearth.Build(oven, Fire);
        AddWalls(oven.Child("Walls"));
        var lid = oven.Child("Lid").Add(new MeshRenderer());
        // The shutter hangs 0.8 in front of the mouth with its origin at the apex, and covers
        // heights from about 13 to 18.
        lid.Node.Add(new OvenShutter { lid = lid, shutter = lid.Node.Model("Shutter", Shutter, at: new(0, Apex, Front - 0.8f)) });
        return lid;
    }

    // The front stops short of the floor, so that the pizza passes under it.
    static void AddWalls(Node walls)
    {
        const float Thick = 6, Long = 40, Gap = 6;
        foreach (var side in (float[])[-1, 1]) Add(new(side * (HalfMouth + Thick / 2), Apex / 2, 0), new(Thick, Apex, -2 * Front));
        Add(new(0, Apex + Thick / 2, 0), new(Long, Thick, Long));
        Add(new(0, Apex / 2, Fire.Z + Thick / 2), new(Long, Apex, Thick));
        // Spans heights 6 to 17.5: its centre is at 11.75 and it is 11.5 tall.
        Add(new(0, (Apex + Gap) / 2, Front), new(Long, Apex - Gap, Thick));

        void Add(Vector3 centre, Vector3 size) => walls.Add(new BoxCollider { Center = centre, Size = size });
    }

    // The floor stays dark under the pizza, so that the crust stands out against it.
    static Color Firelight(Vector3 point)
    {
        // Height adds to the distance, so the vault is darker than the floor at an equal distance
        // from the fire.
        var distance = Vector3.Distance(point, Fire) + 0.35f * point.Y;
        return Soot.Mix(Color.Hex(0x8A4C36), Maths.SmoothStep(24, 8, distance))
            .Mix(Color.Hex(0xE8702C), Maths.SmoothStep(9.5f, 2, distance))
            .Darker(0.55f * Maths.SmoothStep(3.5f, HalfMouth, MathF.Abs(point.X)));
    }

    static Shape Floor() =>
        Ground(-HalfMouth, HalfMouth, Front, ApseCentre + HalfMouth, Level, 1.5f).MapUvs(point => point.XZ / new Vector2(14, 17));

    /// <summary>A vault that is seen from inside.</summary>
    static Shape Tunnel(float radius, float near, float far)
    {
        // The sheet has one column fewer than the arch has points, so each step of u falls on a
        // point. Rounding keeps a small error in u from picking the point before.
        var section = Arch(2 * radius, Spring + radius, 10);
        return Shape.Sheet(section.Length - 1, 6, (u, v) =>
            (section[(int)MathF.Round(u * (section.Length - 1))] + Vector2.UnitY * Level).WithZ(Maths.Lerp(far, near, v)))
            .InsideOut().MapUvs(point => new Vector2(point.Z, point.Y + radius - MathF.Abs(point.X)) / 14);
    }

    static Shape Apse() => Shape.Sheet(16, 12, (u, v) =>
        {
            // Zero up to Spring, so the wall is upright there; above it the reach follows a
            // quarter circle.
            var rise = MathF.Max(v * Apex - Spring, 0);
            // The floor of 0.01 leaves a ring of radius 0.1 at the apex, where the root would
            // otherwise reach 0.
            var reach = MathF.Sqrt(MathF.Max(HalfMouth * HalfMouth - rise * rise, 0.01f));
            return Vector3.OnCircle(180 - 180 * u) * reach + new Vector3(0, v * Apex + Level, ApseCentre);
        })
        .MapUvs(point => new(MathF.Atan2(MathF.Abs(point.Z - ApseCentre), point.X) * 0.7f, point.Y / 13));

    // Each ring starts and ends inside the porch's wall, which leaves the mouth open.
    static Shape Dome()
    {
        const float Hidden = HalfMouth + ArchBrick / 2;
        return Shape.Sheet(32, 12, (u, v) =>
            {
                var height = DomeHeight * Maths.SinDeg(90 * v);
                // Stopping at 89 degrees leaves a reach of about 1 at the top, so the division by
                // it below never meets 0.
                var reach = DomeRadius * MathF.Pow(Maths.CosDeg(89 * v), 0.7f);
                var rise = MathF.Max(height - Spring, 0);
                // Half the angle left open at the front, wide enough to end behind the arch
                // bricks. At height 0 it is asin(10.8 / 17.5), about 38 degrees; above 19.3 it is
                // 0 and the rings close.
                var gap = MathF.Asin(Maths.Clamp01(MathF.Sqrt(MathF.Max(Hidden * Hidden - rise * rise, 0)) / reach)) * Maths.RadToDeg;
                return Vector3.OnCircle(Maths.Lerp(gap - 90, 270 - gap, u)) * new Vector3(reach, 0, reach * 0.85f)
                    + new Vector3(0, height - 0.2f, DomeCentre);
            })
            .MapUvs(point => new(MathF.Abs(MathF.Atan2(point.X, DomeCentre - point.Z)), point.Y / 15)).Grounded(7);
    }

    static Shape ArchBricks()
    {
        const int Wedges = 13, Courses = 3;
        // Puts the inner faces at 8.9, just inside the mouth's radius of 9, so the bricks cover
        // its edge.
        const float Middle = HalfMouth + ArchBrick / 2 - 0.1f;
        var dice = new Dice(3);
        var jamb = Shape.Many(Courses, i => Brick(ArchBrick, Spring / Courses, i).Move(Middle, (i + 0.5f) * Spring / Courses, 0));
        return jamb.Mirror().Add(Shape.Many(Wedges, Wedge)).Move(0, Level, Front + 1.4f).Grounded(4);

        Shape Wedge(int index)
        {
            // The middle wedge, index 6 at 90 degrees, is longer. Moving it out by half the extra
            // keeps its inner face level with the others.
            var keystone = index == Wedges / 2 ? 1.4f : 0;
            // A wedge is 2.59 high at its middle; the deformation narrows it inwards and widens it
            // outwards so that the joints point at the arch's centre. It has to come before the
            // move and turn, while x still runs along the brick.
            return Brick(ArchBrick + keystone, MathF.PI * Middle / Wedges, index + 1)
                .Deform(point => point with { Y = point.Y * (1 + point.X / Middle) })
                .Move(Middle + keystone / 2, 0, 0).Turn(0, 0, 180 * (index + 0.5f) / Wedges).Move(0, Spring, 0);
        }

        Shape Brick(float length, float height, int index) => Shape.RoundedBox(length, height, 3.4f, 0.4f, 2)
            .Paint((index % 2 == 0 ? Palette.Terracotta : Stone).Darker(dice.Range(0f, 0.12f)));
    }

    /// <summary>
    /// Seven stones, centred by i - 3. Their tops end 0.01 above the oven's floor, so the two
    /// surfaces do not flicker through each other.
    /// </summary>
    static Shape Sill() => Shape.Many(7, i =>
        Beam(3.8f, 1, 3, Stone.Darker(0.14f + i % 2 * 0.07f), 0.15f).Move(3.8f * (i - 3), Level - 0.49f, Front - 1));

    /// <summary>
    /// Starts 2 below the dome's height, which hides its open foot inside the bricks.
    /// </summary>
    static Shape Chimney() => Shape.Lathe([new(5, 0), new(3.6f, 2.5f), new(3.4f, 3), new(3.4f, 46)], 16).Paint(Copper)
        .Add(Shape.Torus(3.5f, 0.4f, 16, 6).Paint(Palette.Gold).Repeat(3, new(0, 9, 0)).Move(0, 3, 0))
            .Move(0, DomeHeight - 2, DomeCentre);
}
