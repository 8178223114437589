/*
 * Plays a bake in two steps, each a run of shivers with the cheese melting alongside, followed by
 * a sudden change of look. StepBaking sets the pace, and BakeByStep changes colours and heights
 * and shows them on the mesh. bakeInfos must already hold an entry for every vertex index of the
 * dough.
 */
namespace Pizza;

public sealed partial class DoughBaker
{
    const int PulseCount = 19;
    const int SteppedSpotCount = 23;

    /// <summary>Baking without a gauge: twice the pizza shivers ever faster and then jumps to its next look.</summary>
    public IEnumerator<Wait> StepBaking(NeoDough myDough)
    {
        for (var step = 1; step <= 2; step++)
        {
            var melting = StartRoutine(MeltCheese());
            for (var pulse = 0; pulse < PulseCount; pulse++)
            {
                // Pulse 0 gets 0.15, pulse 9 gets 0.1 and pulse 18 gets 0.05; the float divisor
                // keeps this from being an integer division.
                var duration = Maths.Lerp(0.15f, 0.05f, pulse / (PulseCount - 1f));
                yield return ChangeScale(scaleCurve, Vector3.One, new(Rng.Range(0.95f, 0.98f)), duration);
            }
            BakeByStep(myDough, step);
            yield return ChangeScale(scaleCurve, Vector3.One, new(1.4f), 0.2f);
            // MeltCheese has no end of its own, so without this the first melt would run on beside
            // the second.
            melting.Stop();
            if (step == 1) yield return Wait.Seconds(1);
        }
    }

    /// <summary>Step 1 bakes the dough and half raises its crust; step 2 roasts and spots it.</summary>
    public void BakeByStep(NeoDough myDough, int step)
    {
        foreach (var vertex in myDough.DisplacedVerts)
        {
            var info = bakeInfos[vertex.index];
            info.idealColor = step == 1 ? bakedColor : Roasted(bakedColor, vertex);
            if (step == 1 && info.canRise) vertex.pos += info.idealPos / 2;
        }
        for (var spot = 0; step == 2 && spot < SteppedSpotCount; spot++) PlaceSpot(myDough, innermostRate: 0.65f);
        myDough.MyMesh.Colors = colors = [.. bakeInfos.Select(info => info.idealColor)];
        myDough.ShowVertices();
    }

    public void Burn(NeoDough myDough) => ShowBurn(myDough);

    IEnumerator<Wait> MeltCheese()
    {
        for (var timer = 0f; ;)
        {
            var dt = Time.Delta * 0.7f;
            timer += dt;
            foreach (var spawner in toppingSpanwers) spawner.Bake(timer, dt);
            yield return Wait.Frame;
        }
    }
}
