/*
 * Drives the look of the pizza in the oven. PrepareBake must run first: it sets up one bake record
 * and one colour per dough vertex and works out where the crust will rise. Bake then runs each
 * frame, lifting and browning the vertices. It moves from Raw to Baked once the first threshold is
 * passed, when the toppings start to bake, and to Overdone when the gauge is full. A burn follows
 * then only if CanBurn is set.
 */
namespace Pizza;

/// <summary>What the oven does to a pizza: the crust rises, browns and spots, the toppings bake, and in the end it all burns.</summary>
public sealed partial class DoughBaker : Component
{
    enum Step { Raw, Baked, Overdone }

    const float FirstStepRate = 0.23f;
    const float FullGauge = 0.999f;

    public required Material bakedMat;
    public Color bakedColor, roastedColor, moreRoastedColor, burntColor;

    /// <summary>From a vertex's share of the greatest height to its share of <see cref="roastedColor"/>.</summary>
    public Curve bakeColorCurve = Curve.Linear;

    public Curve scaleCurve = Curve.Pulse;

    /// <summary>The melted film, and the browned freckles on it.</summary>
    public required Projector projector, decalProjector;

    public required BaseEffect firstBakeSmokeEffect, lastBakeSmokeEffect;

    readonly TweenChannel scaling = new();
    List<BaseToppingSpawner> toppingSpanwers = [];
    /// <summary>
    /// Runs parallel to DisplacedVerts and to colors, indexed by vertex.index.
    /// </summary>
    VerticesBakeInfo[] bakeInfos = [];
    Color[] colors = [];
    float maxY, bakeDuration, firstThreshold, burstTimer;
    Step currentStep;

    public bool CanBurn { get; set; }

    static BakePhase BakePhase => (BakePhase)PhaseManager.Instance.GetPhase(PhaseType.Bake);

    public void PrepareBake(NeoDough myDough, float bakeDuration)
    {
        (this.bakeDuration, firstThreshold) = (bakeDuration, bakeDuration * FirstStepRate);
        if (myDough.HasTopping(ToppingType.Cheese)) projector.Enabled = true;
        Node.FindInChildren<CheeseMolder>()?.PrepareBake();

        Node.Get<MeshRenderer>().SharedMaterial = bakedMat;
        // Measured before the crust rises; Roasted divides by it.
        maxY = myDough.DisplacedVerts.Max(vertex => vertex.currentHeight);
        bakeInfos = [.. myDough.DisplacedVerts.Select(_ => new VerticesBakeInfo())];
        colors = [.. bakeInfos.Select(info => info.orgColor)];
        for (var slot = 0; slot < myDough.MyAngleNum; slot++) PrepareRise(myDough, slot);
        myDough.MyMesh.Colors = colors;

        toppingSpanwers = Node.FindAllInChildren<BaseToppingSpawner>();
        foreach (var spawner in toppingSpanwers) spawner.PrepareBake();
    }

    public void Bake(NeoDough myDough, float timer)
    {
        var dt = Time.Delta;
        foreach (var vertex in myDough.DisplacedVerts) vertex.pos += bakeInfos[vertex.index].Rise(dt);

        if (currentStep != Step.Overdone)
        {
            foreach (var vertex in myDough.DisplacedVerts) Brown(vertex, dt);
            myDough.MyMesh.Colors = colors;
            // With a bakeDuration of 10 the toppings start after 2.3 seconds. BakeToppings changes
            // the step, so this happens once.
            if (currentStep == Step.Raw && timer > firstThreshold) BakeToppings(myDough);
        }
        if (currentStep == Step.Baked && BakePhase.MyBakeCanvas.CurrentRate >= FullGauge)
        {
            // The step moves on even when nothing may burn, so browning ends here either way;
            // without a burn the rest of this frame is skipped.
            currentStep = Step.Overdone;
            if (!CanBurn) return;
            ShowBurn(myDough);
            BakePhase.OnBurn();
        }
        if (timer > 1 && timer < bakeDuration - 0.2f) SprinkleSpots(myDough, dt);
        myDough.ShowVertices();
        if (timer <= firstThreshold) return;
        foreach (var spawner in toppingSpanwers) spawner.Bake(timer, dt);
    }

    public void StopBaking()
    {
        foreach (var spawner in toppingSpanwers) spawner.StopBaking();
    }

    public void ShowBurn(NeoDough myDough)
    {
        firstBakeSmokeEffect.Stop();
        lastBakeSmokeEffect.Play();
        ChangeScale(scaleCurve, Vector3.One, new(1.4f), 0.15f);
        foreach (var spawner in toppingSpanwers) spawner.Burn();
        BurnDough(myDough);
    }

    public Routine ChangeScale(Curve curve, Vector3 startScale, Vector3 idealScale, float duration, Action? onFinish = null) =>
        scaling.Start(this, duration, rate => Node.LocalScale = Maths.Lerp(startScale, idealScale, curve.Evaluate(rate)), onFinish);

    /// <summary>The outer band of a ray swells away from a point low inside the crust.</summary>
    void PrepareRise(NeoDough dough, int slot)
    {
        Vector3 At(int ring) => dough.DisplacedVerts[dough.Grid.Index(ring, slot)].pos;

        var rimSquared = At(dough.DistanceDivisionNum).LengthSquared();
        // Lies at 30% of the dough's height there, so that vertices above it are pushed up as well
        // as out.
        var anchor = At(dough.GetDistanceDivisionIndex(0.85f) + 1) * new Vector3(1, 0.3f, 1);
        for (var ring = 1; ring <= dough.DistanceDivisionNum; ring++)
        {
            // A share of squared distances: 0.75 is about 87% of the way to the rim, and 0.87
            // about 93%.
            var outwardness = Maths.Clamp01(At(ring).LengthSquared() / rimSquared);
            if (outwardness < 0.75f) continue;
            var info = bakeInfos[dough.Grid.Index(ring, slot)];
            (info.canRise, info.risePower, info.risesVec) = (true, 0.15f, (At(ring) - anchor).Normalized);
            info.idealPos = info.risesVec * (outwardness < 0.87f ? 0.27f : 0.5f);
        }
    }

    /// <summary>
    /// Each vertex goes through three phases on its own timer: two seconds from white to
    /// bakedColor, 1.2 seconds on to its idealColor, then a steady pull towards idealColor, by
    /// which spots placed later fade in.
    /// </summary>
    void Brown(NeoDough.MyVerticesInfo vertex, float dt)
    {
        var info = bakeInfos[vertex.index];
        ref var color = ref colors[vertex.index];
        info.timer += dt;
        switch (info.bakeColorPhase)
        {
            case 0:
                color = Maths.Lerp(Color.White, bakedColor, info.timer * 0.5f);
                if (info.timer * 0.5f <= 1) break;
                (info.timer, info.bakeColorPhase, info.orgColor, info.idealColor) = (0, 1, color, Roasted(color, vertex));
                break;
            case 1:
                color = Maths.Lerp(info.orgColor, info.idealColor, info.timer / 1.2f);
                if (info.timer / 1.2f > 1) (info.timer, info.bakeColorPhase) = (0, 2);
                break;
            default:
                color = Maths.Lerp(color, info.idealColor, dt * 6);
                break;
        }
    }

    /// <summary>
    /// Higher vertices read further along the curve: with maxY at 0.8, one at 0.4 reads it at 0.5.
    /// Those that have risen above maxY count as 1.
    /// </summary>
    Color Roasted(Color color, NeoDough.MyVerticesInfo vertex) =>
        Maths.Lerp(color, roastedColor, bakeColorCurve.Evaluate(Maths.Clamp01(vertex.pos.Y / maxY)));

    void BakeToppings(NeoDough dough)
    {
        currentStep = Step.Baked;
        foreach (var spawner in toppingSpanwers) spawner.Bake();
        firstBakeSmokeEffect.Play();
        ChangeScale(scaleCurve, Vector3.One, new(1.3f), 0.25f);
        if (dough.HasTopping(ToppingType.Cheese)) decalProjector.Enabled = true;
    }

    void SprinkleSpots(NeoDough dough, float dt)
    {
        // The timer must fall below 0 before a spot is placed; the next one then waits 0.3 to 0.85
        // seconds.
        if (burstTimer >= 0)
        {
            burstTimer -= dt;
            return;
        }
        PlaceSpot(dough, innermostRate: 0.75f);
        burstTimer = Rng.Range(0.3f, 0.85f);
    }

    /// <summary>
    /// Changes only target colours, which Brown then works towards. The neighbours along the ring
    /// and one ring in and out go 65% of the way to the spot's colour; the clamp keeps the
    /// neighbours of a spot at the rim inside the array.
    /// </summary>
    void PlaceSpot(NeoDough dough, float innermostRate)
    {
        VerticesBakeInfo At(int index) => bakeInfos[Math.Clamp(index, 0, bakeInfos.Length - 1)];

        var slots = dough.MyAngleNum;
        var slot = Rng.Range(0, slots);
        var centre = dough.Grid.Index(dough.GetDistanceDivisionIndex(Rng.Range(innermostRate, 1)) + 1, slot);
        var spot = Rng.Value() < 0.3f ? moreRoastedColor : burntColor;
        At(centre).idealColor = spot;
        foreach (var neighbour in (ReadOnlySpan<int>)[centre + 1, centre - 1, centre + slots, centre - slots])
            At(neighbour).idealColor = Maths.Lerp(At(neighbour).idealColor, spot, 0.65f);
    }

    void BurnDough(NeoDough dough)
    {
        // The target takes the same grey as the colour, so that the last phase of Brown would not
        // pull it back.
        for (var i = 0; i < colors.Length; i++) colors[i] = bakeInfos[i].idealColor = Color.Grey(Rng.Range(0.1f, 0.3f));
        dough.MyMesh.Colors = colors;
        decalProjector.Enabled = false;
        // A clone, so that the grey does not spread to other users of the material.
        projector.Material = projector.Material.Clone();
        projector.Material.Color = Color.Grey(0.2f);
        dough.pizzaQuality -= 1;
    }
}
