using static Pizza.Content.Joinery;

namespace Pizza.Content;

/// <summary>The domed brick oven. Its measures are taken from the baking point, and its mouth is wide enough for the camera.</summary>
static class Oven
{
    const float Front = -13, HalfMouth = 9, Spring = 8.5f, Apex = Spring + HalfMouth, ApseCentre = 3, Hearth = -0.06f;
    const float DomeRadius = 17.5f, DomeHeight = 27, DomeCentre = 2, ArchBrick = 3.6f, PorchDepth = 11;

    static readonly Vector3 Fire = new(0, 0, 8.6f);
    static readonly Color Soot = Color.Hex(0x4A2018), Ember = Color.Hex(0xFF7A1E), Stone = Color.Hex(0xF0D9B5);

    static readonly Scenery Shell = new("Oven", () =>
    [
        Shape.Merge(Dome(), Tunnel(HalfMouth + ArchBrick - 0.6f, Front + 1, Front + PorchDepth + 4).InsideOut()).In(Facings.Bricks),
        Shape.Merge(ArchBricks(), Chimney(), Sill()),
        Shape.Merge(Logs(), Coals()).In(Materials.Glowing),
        Glows(Ember.WithAlpha(0.3f), Spot(26, 16, 0, 0, Front)),
    ]);

    static Mesh Chamber => field ??= Shape.Merge(Tunnel(HalfMouth, Front + 1, ApseCentre), Apse(), Floor()).Paint(Firelight);

    static Mesh Lid => field ??= Plaque(Outline.Arc(default, HalfMouth + 0.4f, 28, 152, 12), 0.5f, Palette.Charcoal)
        .Add(Shape.Many(7, i => Shape.Sphere(0.3f, 6).Paint(Palette.Gold).Move(Vector3.OnCircle(42 + 16 * i).XZ.WithZ(0) * (HalfMouth - 1))))
        .Add(Shape.Rod(new(-2, 5.6f, -0.3f), new(2, 5.6f, -0.3f), 0.35f, 6).Paint(Palette.Gold))
        .Move(0, Spring, Front - 0.9f);

    /// <returns>The lid.</returns>
    public static Renderer Build(Node room)
    {
        var oven = Shell.Place(room, RoomPlan.BakingPoint);
        oven.Model("Chamber", Chamber, Facings.FireBricks).Node.Add(new Flicker());
        Effects.OvenFire(oven.Child("Hearth", Fire + new Vector3(0, 1.6f, 0.4f)));
        AddWalls(oven.Child("Walls"));
        return oven.Model("Lid", Lid);
    }

    // The front stops short of the floor, so that the pizza passes under it.
    static void AddWalls(Node walls)
    {
        const float Thick = 6, Long = 40, Gap = 6;
        foreach (var side in (float[])[-1, 1]) Add(new(side * (HalfMouth + Thick / 2), Apex / 2, 0), new(Thick, Apex, -2 * Front));
        Add(new(0, Apex + Thick / 2, 0), new(Long, Thick, Long));
        Add(new(0, Apex / 2, Fire.Z + Thick / 2), new(Long, Apex, Thick));
        Add(new(0, (Apex + Gap) / 2, Front), new(Long, Apex - Gap, Thick));

        void Add(Vector3 centre, Vector3 size) => walls.Add(new BoxCollider { Center = centre, Size = size });
    }

    static Color Firelight(Vector3 point)
    {
        var distance = Vector3.Distance(point, Fire + Vector3.Up);
        var lit = Soot.Mix(Color.Hex(0xC9713F), Maths.SmoothStep(27, 8, distance + point.Y)).Mix(Color.Hex(0xFFB04A), Maths.SmoothStep(11, 2, distance));
        return lit.Darker(0.5f * Maths.SmoothStep(5.5f, HalfMouth, MathF.Abs(point.X)));
    }

    static Shape Floor() => Ground(-HalfMouth, HalfMouth, Front, ApseCentre + HalfMouth, Hearth, 1.5f).MapUvs(point => point.XZ / new Vector2(17, 20));

    /// <summary>A vault that is seen from inside.</summary>
    static Shape Tunnel(float radius, float near, float far)
    {
        var section = Arch(2 * radius, Spring + radius, 10);
        return Shape.Sheet(section.Length - 1, 6, (u, v) => (section[(int)MathF.Round(u * (section.Length - 1))] + Vector2.UnitY * Hearth).WithZ(Maths.Lerp(far, near, v)))
            .InsideOut().MapUvs(point => new Vector2(point.Z, point.Y + radius - MathF.Abs(point.X)) / 14);
    }

    static Shape Apse() => Shape.Sheet(16, 12, (u, v) =>
        {
            var rise = MathF.Max(v * Apex - Spring, 0);
            var reach = MathF.Sqrt(MathF.Max(HalfMouth * HalfMouth - rise * rise, 0.01f));
            return Vector3.OnCircle(180 - 180 * u) * reach + new Vector3(0, v * Apex + Hearth, ApseCentre);
        })
        .MapUvs(point => new(MathF.Atan2(MathF.Abs(point.Z - ApseCentre), point.X) * 0.7f, point.Y / 13));

    // Points that would close the mouth are pushed aside into the porch's wall.
    static Shape Dome()
    {
        const float Hidden = HalfMouth + ArchBrick / 2;
        return Shape.Sheet(32, 12, (u, v) =>
            {
                var (height, reach) = (DomeHeight * Maths.SinDeg(90 * v), DomeRadius * MathF.Pow(MathF.Abs(Maths.CosDeg(89 * v)), 0.7f));
                var rise = MathF.Max(height - Spring, 0);
                var gap = MathF.Asin(Maths.Clamp01(MathF.Sqrt(MathF.Max(Hidden * Hidden - rise * rise, 0)) / reach)) * Maths.RadToDeg;
                return Vector3.OnCircle(Maths.Lerp(gap - 90, 270 - gap, u)) * new Vector3(reach, 0, reach * 0.85f) + new Vector3(0, height - 0.2f, DomeCentre);
            })
            .MapUvs(point => new(MathF.Abs(MathF.Atan2(point.X, DomeCentre - point.Z)), point.Y / 15)).Grounded(7);
    }

    static Shape ArchBricks()
    {
        const int Wedges = 13, Courses = 3;
        const float Middle = HalfMouth + ArchBrick / 2 - 0.1f;
        var dice = new Dice(3);
        var jamb = Shape.Many(Courses, i => Brick(ArchBrick, Spring / Courses, i).Move(Middle, (i + 0.5f) * Spring / Courses, 0));
        return jamb.Mirror().Add(Shape.Many(Wedges, i => Brick(i == Wedges / 2 ? ArchBrick + 1.4f : ArchBrick, MathF.PI * Middle / Wedges, i + 1)
                .Deform(point => point with { Y = point.Y * (1 + point.X / Middle) })
                .Move(Middle + (i == Wedges / 2 ? 0.7f : 0), 0, 0).Turn(0, 0, 180 * (i + 0.5f) / Wedges).Move(0, Spring, 0)))
            .Move(0, Hearth, Front + 1.4f).Grounded(4);

        Shape Brick(float length, float height, int index) =>
            Shape.RoundedBox(length, height, 3.4f, 0.4f, 2).Paint((index % 2 == 0 ? Palette.Terracotta : Stone).Darker(dice.Range(0f, 0.12f)));
    }

    static Shape Sill() => Shape.Many(7, i => Beam(3.8f, 1, 3, Stone.Darker(i % 2 * 0.08f), 0.15f).Move(3.8f * (i - 3), Hearth - 0.49f, Front - 1));

    static Shape Chimney() => Shape.Lathe([new(5, 0), new(3.6f, 2.5f), new(3.4f, 3), new(3.4f, 46)], 16).Paint(Color.Hex(0xD98B55))
        .Add(Shape.Torus(3.5f, 0.4f, 16, 6).Paint(Palette.Gold).Repeat(3, new(0, 9, 0)).Move(0, 3, 0)).Move(0, DomeHeight - 2, DomeCentre);

    static Shape Logs() => Shape.Merge(
            Groceries.Log(0.75f, 6).Turn(0, 72, 0).Move(-2, 0, -0.9f),
            Groceries.Log(0.7f, 5.6f).Turn(0, -68, 0).Move(2.2f, 0, -0.8f),
            Groceries.Log(0.62f, 5).Turn(-20, 80, 0).Move(-1, 1, 0.2f),
            Groceries.Log(0.6f, 4.6f).Turn(-24, -76, 0).Move(1.3f, 1.1f, 0))
        .Paint((point, normal, _) => Color.Hex(0x3A1810).Mix(Ember, 0.75f * Maths.SmoothStep(-0.1f, 1, normal.Z + 0.45f * normal.Y) + 0.4f * Maths.SmoothStep(2, 0, MathF.Abs(point.X))))
        .Move(Fire);

    static Shape Coals()
    {
        var dice = new Dice(8);
        return Shape.Many(34, _ => Shape.Sphere(dice.Range(0.18f, 0.5f), 6)
            .Gradient(Palette.Butter, Palette.Tomato.Darker(dice.Range(0f, 0.9f)))
            .Move(Fire + (dice.InsideUnitCircle() * new Vector2(5.6f, 2.2f)).OnGround + new Vector3(0, 0.1f, -0.5f)));
    }
}
