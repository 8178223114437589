namespace Pizza.Content;

/// <summary>
/// A person's meshes and faces, made once. Each mesh is built round its joint, and the limbs hang straight down.
/// </summary>
sealed class Physique(Person person)
{
    public const float HipLevel = 15, NeckHeight = 16, ShoulderHeight = 13.3f, UpperArmLength = 5.2f, HeadLift = 6.3f;

    const float PrintSize = 16;

    // The customer at the counter is seen at about twice the size of the largest of those queueing behind; the stand-ins
    // take over in between, at so many pixels to a unit of the part's own size. Low enough in between that the customer at
    // the counter keeps its round braid and ears in a window two thirds of the usual width.
    const float StandInDetail = 0.55f, StandInPixelsPerUnit = 8;

    readonly Texture?[] faces = new Texture?[Enum.GetValues<Mood>().Length];

    // Portraits are taken on workers, while the kitchen may be dressing the same person. Faces have a lock of their own, so
    // that one wanted on the main thread does not wait for a worker building this person's body.
    readonly Lock gate = new(), faceGate = new();

    public Person Person => person;
    public Mesh Head => field ?? Made(ref field, () => Framed(() => Skull.Bare(person)));
    public Mesh Headwear => field ?? Made(ref field, () => Framed(() => person.Headwear(person.HairColor)));
    public Mesh Torso => field ?? Made(ref field, () => Framed(() => MakeTorso()));
    public Mesh UpperArm => field ?? Made(ref field, () => Framed(() => MakeUpperArm()));
    public Mesh Forearm => field ?? Made(ref field, () => Framed(() => MakeForearm()));
    public Mesh Leg => field ?? Made(ref field, () => Framed(() => MakeLeg()));
    public Material Complexion => field ?? Made(ref field, () => Materials.Textured(Face(Mood.Calm)));
    public Material Cloth => field ?? Made(ref field, () => Materials.Textured(Picture.Icon(DrawTop, 256).Texture, gloss: 0.05f));

    Outfit Outfit => person.Outfit;
    float ArmRadius => 0.75f + person.Shoulders * 0.16f;

    public Texture Face(Mood mood) => faces[(int)mood] ?? MakeFace(mood, paintsAhead: false);

    /// <summary>As <see cref="Face"/>, but a face not made before is painted on a worker, and is painting until that is done.</summary>
    public Texture FaceSoon(Mood mood) => faces[(int)mood] ?? MakeFace(mood, paintsAhead: true);

    /// <summary>Builds the meshes and paints the clothes now, as the person's first visit would.</summary>
    public void Prepare()
    {
        _ = (Head, Headwear, Torso, UpperArm, Forearm, Leg);
        _ = Cloth.MainTexture!.Pixels;
    }

    static Mesh Framed(Func<Mesh> model) =>
        Detail.WithStandIn(model, StandInDetail, below: size => size * StandInPixelsPerUnit);

    T Made<T>(ref T? made, Func<T> make) where T : class
    {
        lock (gate) return made ??= make();
    }

    // A face painted ahead is kept until it is shown, so only those about to be shown are painted so.
    Texture MakeFace(Mood mood, bool paintsAhead)
    {
        lock (faceGate)
        {
            if (faces[(int)mood] is { } made) return made;
            var face = faces[(int)mood] = FacePainter.Paint(person, mood);
            if (paintsAhead) face.PaintAhead();
            return face;
        }
    }

    void DrawTop(Pen pen)
    {
        pen.Fill(Figure.Box(-1, -1, 102, 102), Outfit.Top);
        Outfit.Print?.Invoke(pen);
        pen.Fill(Figure.Oval(50, 2, 26, 14), Palette.Cocoa.WithAlpha(0.25f), blur: 5);

        // The parts that have colours of their own take this white corner.
        pen.Fill(Figure.Box(-1, -1, 7, 7), Color.White);
    }

    Shape MakeTorso()
    {
        var (shoulders, belly) = (person.Shoulders, person.Belly);
        Vector2[] profile =
        [
            new(belly * 0.96f, 0), new(belly * 1.04f, 1), new(belly * 1.05f, 5), new((belly + shoulders) / 2, 10),
            new(shoulders, 13.2f),
            new(shoulders * 0.74f, 15.2f), new(1.5f, NeckHeight + 0.2f),
        ];
        var depth = MathF.Min(0.8f, 5.6f / belly);
        var top = Shape.Lathe(Spline.Through(profile, 2), 20).Scale(1, 1, depth)
            .MapUvs(point => new(0.5f - point.X / PrintSize, point.Y / PrintSize));
        var hips = Outfit.HasSkirt
            ? Shape.Loft(Outline.Polar(30, angle => 1 + 0.04f * Maths.CosDeg(angle * 10)),
                [new(0, -6), new(belly + 2, -7), new(belly + 1.4f, -3), new(belly * 0.86f, 0.4f)])
            : Shape.Ellipsoid(belly * 0.9f, 3.6f, belly * 0.7f, 12);
        var rest = hips.Scale(1, 1, depth).Paint(Outfit.Bottom)
            .Add(Shape.Cylinder(1.9f, 3, 0, 10).Move(0, NeckHeight + 0.5f, 0).Paint(person.Skin.Darker(0.2f)));
        if (Outfit.Trim is { } trim)
            rest.Add(trim().Scale(shoulders / 4.9f, 1, shoulders * depth / 3.92f).Move(0, NeckHeight, 0));
        return top.Add(rest.MapUvs(_ => new(0.02f, 0.98f)));
    }

    Shape MakeUpperArm()
    {
        var elbow = Vector3.Down * UpperArmLength;
        return Outfit.HasShortSleeves
            ? Shape.Rod(default, elbow, ArmRadius * 0.82f).Paint(person.Skin).Add(Sleeve(ArmRadius * 1.15f, 3.2f))
            : Shape.Rod(default, elbow, ArmRadius, 12).Paint(Outfit.Sleeves);
    }

    Shape MakeForearm()
    {
        const float Wrist = 4.2f;
        var hand = Shape.Ellipsoid(1.5f, 1.5f, 1, 10)
            .Add(Shape.Many(3, i =>
                Shape.Rod(new((i - 1) * 0.8f, -0.6f, 0), new((i - 1) * 1.15f, -2 - i % 2 * 0.25f, 0.25f), 0.52f, 6)))
            .Add(Shape.Rod(new(0.8f, 0.3f, 0.1f), new(2, -0.35f, 0.45f), 0.55f, 8))
            .Scale(ArmRadius / 1.5f).Move(0, -Wrist - 1.2f, 0).Paint(person.Skin);
        if (Outfit.HasShortSleeves)
            return hand.Add(Shape.Rod(default, Vector3.Down * Wrist, ArmRadius * 0.8f).Paint(person.Skin));

        var cuff = Shape.Cylinder(ArmRadius * 1.08f, 1, 0.35f, 11).Move(0, 0.3f - Wrist, 0)
            .Paint(Outfit.Cuffs ?? Outfit.Sleeves.Darker(0.15f));
        return hand.Add(Sleeve(ArmRadius * 0.98f, Wrist), cuff);
    }

    Shape Sleeve(float radius, float length) =>
        Shape.Lathe([new(0, -length), new(radius, -length), new(radius, -length), .. Outline.Arc(default, radius, 0, 90, 3)], 12)
            .Paint(Outfit.Sleeves);

    Shape MakeLeg()
    {
        var (radius, color) = Outfit.HasSkirt ? (1.6f, person.Skin) : (person.Belly * 0.47f, Outfit.Bottom);
        var shoe = Shape.Ellipsoid(radius * 0.6f + 0.9f, 2.2f, 3.5f, 12)
            .Deform(point => point with { Y = MathF.Max(point.Y, -0.9f) }).Move(0, 0.9f - HipLevel, 1);
        return Shape.Tube([default, new(0, 2.6f - HipLevel, 0)], share => radius * (1 - 0.18f * share), 10).Paint(color)
            .Add(shoe.Paint(Outfit.Shoes));
    }
}
