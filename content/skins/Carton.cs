namespace Pizza.Content;

/// <summary>
/// A box skin, standing on the origin. The lid is hinged on the right: at the back it would open into the customer's face.
/// </summary>
/// <param name="Print">Drawn on the lid in 100 x 100 units; its edge runs on down the lid's sides.</param>
sealed record Carton(string Name, Color Tray, Color Lining, Action<Pen> Print, float CornerRadius = 0.5f)
{
    const float Width = 9, Height = 1.3f, LidEdge = 0.5f;
    const int Shut = 180, Open = 284;

    // On the counter a box spans about 250 pixels; only the skins' showcase and the seller's hand show it larger.
    const float StandInDetail = 0.67f, StandInBelow = 300;

    // Just outside the wall, so that the lid's edge swings clear of the pizza while it stands nearly upright beside the till.
    static readonly Vector3 Hinge = new(Width / 2 + 0.2f, Height - 0.2f, 0);

    /// <summary>Upright and tipped back a little, in the seller's hand.</summary>
    static readonly Vector3 HeldUp =
        (Quaternion.Conjugate(Customers.SkinPointRotation) * Quaternion.Euler(-72, 168, 0)).EulerAngles;

    /// <summary>Ears, ribbons and the like, round the middle of the lid's top.</summary>
    public Func<Shape>? Ornament { get; init; }

    Vector2[] Edge => Outline.RoundedRect(Width, Width, CornerRadius, 6);
    Mesh TrayMesh => field ??= Framed(MakeTray);
    Mesh Top => field ??= Framed(MakeTop);
    Mesh Underside => field ??= Framed(MakeUnderside);
    // Also made on a worker, for the picture to be painted ahead.
    Material Finish => LazyInitializer.EnsureInitialized(ref field, () => Materials.Textured(Picture.Icon(Print, 384).Texture));

    internal Texture Printed => Finish.MainTexture!;

    public Template MakeTemplate() => new(Name, root =>
    {
        var body = root.Model("Tray", TrayMesh).Node;
        var hinge = body.Child("Hinge", Hinge);
        hinge.LocalEulerAngles = new(0, 180, 0);
        var lid = hinge.Model("Lid", Top, Finish).Node;
        lid.LocalEulerAngles = new(0, 0, Shut);
        lid.Model("Underside", Underside);
        body.Add(new PrizePose());
        var cover = lid.Add(new MapObject());
        root.Add(new ReplicaPizzaBox { cover = cover, closeAngle = Shut, openAngle = Open, boxAngle = HeldUp });
    });

    static Mesh Framed(Func<Shape> model) => Detail.WithStandIn(() => model(), StandInDetail, below: _ => StandInBelow);

    // The lid's joint is turned half round about y and then, while shut, half round about z.
    static Shape Hinged(Shape lid) => lid.Move(-Hinge).Turn(0, 180, 0).Turn(0, 0, -Shut);

    Shape MakeTray()
    {
        const float Rim = Height - 0.15f;
        return Shape.Loft(Edge,
        [
            (0, 0, Tray), (0.96f, 0, Tray), (0.96f, 0, Tray.Darker(0.25f)), (0.975f, 0.15f, Tray), (0.975f, Rim, Tray),
            (0.975f, Rim, Tray.Lighter(0.3f)),
            (0.93f, Rim, Tray.Lighter(0.3f)), (0.93f, Rim, Lining), (0.92f, 0.08f, Lining.Darker(0.25f)),
            (0.92f, 0.08f, Lining.Darker(0.2f)),
            (0.75f, 0.08f, Lining), (0, 0.08f, Lining),
        ]);
    }

    Shape MakeTop() =>
        Hinged(Shape.Loft(Edge, [new(1, LidEdge), new(1, Height - 0.12f), new(0.985f, Height - 0.02f), new(0.96f, Height),
            new(0, Height)]).PlanarUvs(Width));

    Shape MakeUnderside()
    {
        const float Ceiling = Height - 0.08f;
        var inside = Shape.Loft(Edge,
        [
            (0, Ceiling, Lining), (0.7f, Ceiling, Lining), (0.7f, Ceiling, Tray), (0.76f, Ceiling, Tray),
            (0.76f, Ceiling, Lining),
            (0.98f, Ceiling, Lining.Darker(0.15f)), (0.98f, Ceiling, Lining), (0.98f, LidEdge, Lining), (1, LidEdge, Tray),
        ]);
        return Hinged(Ornament is null ? inside : inside.Add(Ornament().Move(0, Height, 0)));
    }
}
