namespace Pizza.Content;

/// <summary>
/// The customers' templates: the bodies, which the visitor table names as "People/Name", and the visitors that wear them.
/// </summary>
public static class Customers
{
    const int PortraitPixels = 256;

    static readonly Physique[] Physiques = [.. Cast.All.Select(person => new Physique(person))];
    static readonly Sprite[] Portraits = Array.ConvertAll(Physiques, TakePortrait);

    static readonly PerRun<bool> Prepared = new(() =>
    {
        Ahead.Make(() => Physiques.Select(physique => (Action)physique.Prepare));
        return true;
    });

    /// <summary>Rolled, so that a paddle stands upright in the seller's hand.</summary>
    internal static readonly Quaternion SkinPointRotation = Quaternion.Euler(0, 0, -68);

    public static int Count => Cast.All.Count;

    public static Template Visitor => new("Visitor", root => root.Add(new BaseVisitor { rotationCurve = Curve.EaseIn }));

    public static Template SpecialVisitor => new("Special visitor", root =>
    {
        var skinPoint = root.Child("Skin point", new(11.2f, 33.4f, 4.6f));
        (skinPoint.LocalRotation, skinPoint.LocalScale) = (SkinPointRotation, new(0.85f));
        root.Add(new HappeningVisitor
        {
            visitorType = BaseVisitor.VisitorType.Happeninger,
            rotationCurve = Curve.EaseIn,
            skinPoint = skinPoint,
            kirakiraEffect = Effects.Sparkle(skinPoint.Child("In front", Vector3.Forward * 4.5f)),
        });
    });

    /// <summary>The head and shoulders of a customer; any row will do, since the rows repeat.</summary>
    public static Sprite Portrait(int row) => Portraits[row % Portraits.Length];

    /// <summary>
    /// Has everyone's meshes built and clothes painted on workers, once a run, so that a day's first frame does not wait for
    /// those of the customers it brings. Call it before the day begins.
    /// </summary>
    public static void PrepareAhead() => _ = Prepared.Value;

    public static void Register()
    {
        foreach (var physique in Physiques) Resources.Register($"People/{physique.Person.Name}", () => Body(physique));
    }

    static Template Body(Physique physique) => new(physique.Person.Name, root =>
    {
        var (animator, head) = Rig.Build(root, physique);
        root.Add(new CharaModel { themaColor = physique.Person.Theme, headPoint = head, animator = animator, Anchor = root });
    });

    static Sprite TakePortrait(Physique physique)
    {
        var middle = Vector3.Up * 37.5f * physique.Person.Stature;
        var frame = Bounds.Around([middle - new Vector3(12, 12, 0), middle + new Vector3(12, 12, 0)]);
        return new Snapshot(PortraitPixels) { Pitch = 2, Yaw = 188, Outline = 4, Focus = frame }.OfNode(() =>
            Body(physique).Sample);
    }
}
