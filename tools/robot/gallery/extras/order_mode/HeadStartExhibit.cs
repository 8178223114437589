/*
 * Plays a recipe that begins with the dough already stretched. SkipEveryStretch watches for the
 * stretch phase, ends it at once with a finished mesh and activates the base stage that
 * RecipeExhibit has set up. Tour then adds the mushrooms and leaves the rest to BakeAndServe.
 */
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>A recipe whose stage lays out a stretched dough with its cheese, and leaves only the garnish to the player.</summary>
public sealed class HeadStartExhibit() : RecipeExhibit(Stages.HeadStart)
{
    public override string Name => "extras-head-start";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        AwaitTool(host, ToppingType.Mushroom);
        host.Run(1);
        photograph("laid-out");
        new Finger(host).Draw(time => OnTable(time * 280, 2.2f), 3, () => Steps.CurrentToppinger is null);
        BakeAndServe(host, photograph);
    }

    protected override void Refit(Node kitchen)
    {
        // Comes first, because it creates the base stage that the script activates.
        base.Refit(kitchen);
        Direct(kitchen, () => SkipEveryStretch(Part<StretchPhase>(kitchen)));
    }

    static IEnumerator<Wait> SkipEveryStretch(StretchPhase stretch)
    {
        // One pass per pizza. FinishPhase and StartPhase must leave isMyPhase false, or the loop
        // would spin without yielding.
        while (true)
        {
            while (!stretch.isMyPhase) yield return Wait.Frame;
            // Made from the first dough and reused for later ones.
            PhaseManager.Instance.stretchedMesh ??= Stretched((NeoDough)CookingManager.Instance.MyDough);
            stretch.FinishPhase();
            OrderManager.Instance.baseStage!.Activate();
            PhaseManager.Instance.StartPhase();
        }
    }

    static Mesh Stretched(NeoDough dough) => new()
    {
        Vertices = Array.ConvertAll(dough.DisplacedVerts, vertex => vertex.idealPos with { Y = vertex.idealHeight }),
        Triangles = dough.Grid.Triangles(),
    };
}
