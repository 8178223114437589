/*
 * Turns a landed shred into melt. PrepareBake and then each Baking call look for dough or sauce
 * below until some is found; from then on the shred sinks, and Baking passes the time on to its
 * blob, if it has one. A neighbour's blob can start the sinking too, through UpdateMeltedState.
 */
namespace Pizza;

/// <summary>A shred. In the oven it sinks away and raises a melted blob, unless a neighbour's blob has taken it in.</summary>
public sealed class NeoCheddarCheese : BaseTopping
{
    const float SinkSpeed = 0.172f, GoneHeight = -0.2f;

    public required Material meltedMat;

    /// <summary>
    /// canMelt stays true once set, while melting ends when the shred has sunk below GoneHeight;
    /// its blob then gets no more Melt calls.
    /// </summary>
    bool melting, canMelt;
    BaseMeltedCheese? meltedCheese;

    public override void Put() => Fall(settleTime: 0.5f, () =>
    {
        if (!IsOffDough) (Node.Layer, Body.IsKinematic) = (Layers.Cheese, true);
    });

    public override void PrepareBake()
    {
        if (canMelt) return;
        Body.IsKinematic = false;
        TryToMelt();
    }

    public override void Bake<T>(T param) { }

    public override void Baking(float timer, float dt)
    {
        if (!canMelt) TryToMelt();
        if (!melting) return;
        MoveDown(dt);
        meltedCheese?.Melt(timer, dt);
    }

    /// <summary>Starts sinking, with no blob of its own.</summary>
    public void UpdateMeltedState()
    {
        if (melting) return;
        melting = canMelt = true;
        Unbody();
    }

    /// <summary>Starts sinking, over a new blob at a point.</summary>
    public void UpdateMeltState(Vector3 hitPos)
    {
        if (melting || meltedCheese is not null) return;
        // Must come before the blob is made: the blob's Init searches for shreds nearby, and this
        // one, already melting, is passed over.
        UpdateMeltedState();
        CreateMeltCheese(hitPos);
    }

    bool CanMelt(out RayHit hit) => Physics.Raycast(Ray.Down(Node.Position), out hit, 1, Layers.Dough | Layers.SauceSurface);

    void TryToMelt()
    {
        if (CanMelt(out var hit)) UpdateMeltState(hit.Point);
    }

    void MoveDown(float dt)
    {
        Node.Position += Vector3.Down * dt * SinkSpeed;
        if (Node.Position.Y < GoneHeight) (melting, Node.Active) = (false, false);
    }

    void CreateMeltCheese(Vector3 spawnPos)
    {
        // A blob within 0.3 below serves this shred too.
        if (Physics.Raycast(Ray.Down(Node.Position), out _, 0.3f, Layers.MeltedCheese)) return;
        var blob = Primitives.Sphere();
        blob.Position = spawnPos;
        meltedCheese = blob.Add(new MeltedSphereCheese());
        meltedCheese.Init(OwnRenderer.Mesh);
        blob.SetParent(Node.Parent);
        blob.Layer = Layers.MeltedCheese;
        blob.Get<Renderer>().SharedMaterial = meltedMat;
    }
}
