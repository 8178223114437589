/*
 * Shows three kinds of dough, one after another, in the same kitchen. Open registers a dough
 * template whose builder, BuildDough, picks the next kind from a running count. Refit puts
 * BakeAndCut in place of the topping phase, so each stretched dough is baked, cut and cleared
 * before the next phase starts. Tour stretches once per name in Generations and then pictures the
 * last cut.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The three earlier doughs in turn: each is stretched by hand, baked on the spot and cut in two.</summary>
public sealed class EarlierDoughsExhibit : KitchenExhibit
{
    static readonly string[] Generations = ["first", "hand-made", "second"];
    static readonly Material Raw = new() { Color = Palette.Dough };
    static readonly Material Baked = new() { Color = Palette.Crust.Lighter(0.35f), Gloss = 0.25f };
    /// <summary>
    /// Level at 0.2 up to 0.7, a peak of 1 at 0.88, then down to 0 at the edge.
    /// </summary>
    static readonly Curve Profile = Curve.Through((0, 0.2f), (0.7f, 0.2f), (0.88f, 1), (1, 0));

    /// <summary>
    /// Doughs built since Open. Each build must serve exactly one round, or the pictures' names no
    /// longer match the doughs.
    /// </summary>
    int served;

    public override string Name => "extras-earlier-doughs";

    public override void Open()
    {
        served = 0;
        // Registered before the base opens the kitchen, so that the kitchen finds this dough when
        // it asks for one.
        Resources.Register("Kitchen/Dough", () => new Template("Dough", BuildDough));
        base.Open();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        foreach (var generation in Generations) Stretch(host, () => photograph(generation));
        // The script cuts after 1 second, has the halves apart at 1.3 and removes them at 2.5, so
        // the picture has to fall between the last two.
        host.Run(1.6f);
        photograph("cut");
    }

    protected override void Refit(Node kitchen)
    {
        var cutter = kitchen.Add(new PizzaCutter());
        ScriptedPhase.Install(kitchen, () => BakeAndCut(cutter));
    }

    static IEnumerator<Wait> BakeAndCut(PizzaCutter cutter)
    {
        var dough = CookingManager.Instance.MyDough;
        dough.Bake();
        dough.OnComplete();
        yield return Wait.Seconds(1);

        var halves = cutter.Cut();
        // The whole dough is only hidden, as the halves now stand in for it.
        dough.Node.Get<MeshRenderer>().Enabled = false;
        foreach (var (side, half) in halves.Index()) Tween.Move(half, new Vector3(1, 0, 1) * (side == 0 ? 0.3f : -0.3f), 0.3f);
        yield return Wait.Seconds(1.5f);

        foreach (var half in halves) half.DestroyLater();
        PhaseManager.Instance.StartPhase();
    }

    void BuildDough(Node root)
    {
        // Counts 0, 1, 2 give the three kinds in the order of Generations, and 3 starts again at
        // 0.
        var generation = served++ % Generations.Length;
        (root.Layer, root.Tag) = (Layers.Dough, Tags.Dough);
        root.Add(new MeshRenderer
        {
            SharedMaterial = Raw,
            Mesh = generation == 1 ? null : new DoughStretcher().CreateMesh(Vector3.Zero, 1, 40, 15),
        });
        root.Add(new MeshCollider());
        root.Add(new RigidBody { IsKinematic = true });

        var steam = Effects.Steam(root);
        // The type argument names the common base of the three arms, which lets attenuation be set
        // once on the result.
        root.Add<SnappingDough>(generation switch
        {
            0 => new Dough { bakedMat = Baked, edgeCurve = Profile, steamEffect = steam },
            1 => new HandMadeDough
            {
                bakedMat = Baked,
                edgeCurve = Profile,
                steamEffect = steam,
                halfRadius = 1,
                doughShape = Curve.EaseIn,
            },
            _ => new NewDough { bakedMat = Baked, edgeCurve = Profile, steamEffect = steam },
        }).attenuation = 0.35f;
    }
}
