/*
 * Turns a shred of cheese lying on the pizza into melted cheese, in one of two ways. PrepareBake
 * and Baking look for dough or sauce just below; once found, the shred joins the melted disc
 * beneath it or lays a new one, then sinks frame by frame while it feeds that disc. Bake with a
 * material instead lays a finished patch and hides the shred at once.
 */
namespace Pizza;

/// <summary>The older shred. It sinks and feeds a creeping disc, until its pool's bake swaps it for a browned patch.</summary>
public sealed class CheddarCheese : BaseTopping
{
    const float SinkSpeed = 0.3f, GoneHeight = -0.2f;
    const float Touching = 0.1f;

    static readonly LayerMask Ground = Layers.Dough | Layers.SauceSurface;

    public float minMeltCheeseRadius = 0.05f, maxMeltCheeseRadius = 0.5f;
    public Color bakeColor, roasetedColor;

    bool melting, canMelt;
    BaseMeltedCheese? meltedCheese;

    public override void Put() => Fall(settleTime: 0.5f, () => Node.Layer = Layer.Default);

    public override void PrepareBake()
    {
        Body.IsKinematic = false;
        TryToMelt();
    }

    public override void Baking(float timer, float dt)
    {
        // Tries again each frame until the ground is near enough.
        if (!canMelt) TryToMelt();
        if (!melting) return;

        Melt(dt);
        meltedCheese?.Melt(timer, dt);
    }

    public override void Bake<T>(T param)
    {
        if (param is Material material && !Physics.CheckSphere(Node.Position, 0.01f, Layers.Cheese)
            && IsAbove(Ground, 10, out var hit))
        {
            var patch = Lay(new MeltedCheese(), hit.Point);
            // The colours go in before Make, which ends by reading them to paint the patch.
            patch.Init(bakeColor, roasetedColor);
            patch.Make(Node, material, minMeltCheeseRadius, maxMeltCheeseRadius);
        }

        Node.Active = false;
    }

    public bool CanMelt(out RayHit hit) => IsAbove(Ground, Touching, out hit);

    public BaseMeltedCheese? HasMeltedCheese() =>
        IsAbove(Layers.Cheese, Touching, out var hit) ? hit.Node.Find<BaseMeltedCheese>() : null;

    /// <summary>
    /// Puts the new disc on the Cheese layer, where HasMeltedCheese finds it for the next shred,
    /// which then feeds it too instead of laying another.
    /// </summary>
    public void UpdateStateToMelt(RayHit hit)
    {
        meltedCheese = Lay(new NeoMeltedCheese(), hit.Point);
        meltedCheese.Init(OwnRenderer.Mesh);

        var disc = meltedCheese.Node;
        disc.SetParent(Node.Parent);
        (disc.Layer, disc.Get<MeshRenderer>().SharedMaterial) = (Layers.Cheese, OwnRenderer.SharedMaterial);
    }

    public void Melt(float dt)
    {
        Node.Position += Vector3.Down * SinkSpeed * dt;
        // Sinking from 0.1 to -0.2 takes one second. canMelt stays true afterwards, so the shred
        // neither feeds its disc nor looks for ground again.
        if (Node.Position.Y < GoneHeight) melting = false;
    }

    static BaseMeltedCheese Lay(BaseMeltedCheese melt, Vector3 point) =>
        Scene.Add(new Node("MeltedCheese") { Position = point }).Add(melt);

    bool IsAbove(LayerMask layers, float reach, out RayHit hit) =>
        Physics.Raycast(Ray.Down(Node.Position), out hit, reach, layers);

    void TryToMelt()
    {
        canMelt = CanMelt(out var hit);
        if (!canMelt) return;

        (melting, meltedCheese) = (true, HasMeltedCheese());
        if (meltedCheese is null) UpdateStateToMelt(hit);
        Unbody();
    }
}
