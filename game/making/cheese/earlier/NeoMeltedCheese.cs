/*
 * Starts a disc at radius 0.2 and pushes its spokes outwards by 0.3 times dt on each Melt, so
 * several shreds that feed one disc speed it up.
 */
namespace Pizza;

/// <summary>A small disc whose spokes creep outwards until they meet the crust.</summary>
public sealed class NeoMeltedCheese : MeltedDisc
{
    const float StartRadius = 0.2f, SpreadSpeed = 0.3f, HighestStep = 0.05f;

    public override void Init(Mesh? orgMesh) => CreateMesh(_ => StartRadius);

    public override void Melt(float timer, float dt) => Spread(dt);

    public void Spread(float dt)
    {
        for (var slot = 0; slot < AngleNum; slot++)
        {
            if (!CanSpread(slot)) continue;

            var move = Vector3.OnCircle(Grid.Degrees(slot)) * SpreadSpeed * dt;
            for (var ring = 1; ring <= DistanceDivisionNum; ring++) vertices[Grid.Index(ring, slot)] += move;
        }

        ShowVertices();
    }

    /// <summary>
    /// A spoke goes on when no surface is found under its rim, or one at most 0.05 higher.
    /// </summary>
    bool CanSpread(int slot) =>
        !FindSurface(Grid.Index(DistanceDivisionNum, slot), Layers.Dough | Layers.SauceSurface, 3, out _, out var rise)
            || rise <= HighestStep;
}
