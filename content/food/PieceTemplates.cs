namespace Pizza.Content;

/// <summary>The things that tools leave on a pizza, with their bodies.</summary>
static class PieceTemplates
{
    /// <summary>Round pieces would rest on the corners of a box as wide as they are.</summary>
    static readonly Vector3 BoxShare = new(0.78f, 0.85f, 0.78f);

    /// <summary>A piece that lies more than 1.5 above the dough counts as having missed it, and would be left behind.</summary>
    const float HighestHeap = 0.95f;

    /// <summary>Multiplies the oil's alpha, at which it would hardly show.</summary>
    const float OilBody = 2.5f;

    static readonly Mesh OilDrop = Piece.Built(() => Cuts
        .Rings(Cuts.Wobbly(0.16f, 0.02f, 14), (1, -0.04f, 0x6E7000), (0.78f, 0.02f, 0xD8D000), (0, 0.06f, 0xFFEE30))
        .Add(Cuts.Spot(0.045f, 0.022f, 0xFFFFFF).Turn(0, -40, 0).Move(-0.055f, 0.07f, 0.06f))
        .Paint((_, _, color) => color.WithAlpha(OilBody)));

    public static Template Solid(string name, Piece piece, Func<Node, BaseTopping> topping) => new(name, node =>
    {
        var (renderer, bounds) = (piece.Show(node), piece.RawMesh.Bounds);
        node.Add(new BoxCollider { Size = Vector3.Max(bounds.Size * BoxShare, new(0.12f)), Center = bounds.Center });
        node.Add(new RigidBody { CarriesUpTo = HighestHeap });
        node.Add(topping(node)).modelRenderer ??= renderer;
    });

    public static Template BakedModel(Piece piece) => new("Baked", node => piece.Show(node, isBaked: true));

    public static Template Shred(Piece shred) => Solid("Shred", shred, node =>
    {
        node.Layer = Layers.Cheese;
        node.Add(new MeltingShred());
        return new NeoCheddarCheese { meltedMat = Finishes.MeltedCheese };
    });

    public static PopcornTopping Popcorn(Node kernel)
    {
        var popped = Pantry.Pieces[ToppingType.Popcorn].Show(kernel.Child("Popped"), isBaked: true);
        popped.Node.Active = false;
        return new() { popCornTrans = popped.Node, popEffect = Effects.PopBits(kernel), modelRenderer = popped };
    }

    public static Template Ribbon(Drizzle drizzle) => new("Ribbon", node =>
    {
        node.Add(new RigidBody { IsKinematic = true });
        node.Add(new BaseTubeSauce { modelRenderer = node.Add(new MeshRenderer { SharedMaterial = drizzle.Ribbon }) });
    });

    public static Template Oil(Material oil) => new("Oil", node =>
    {
        node.Layer = Layers.FluidObj;
        node.Add(new BoxCollider { Size = new(0.2f, 0.12f, 0.2f) });
        node.Add(new RigidBody
        {
            Mass = 0.1f,
            Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ,
            CarriesUpTo = HighestHeap,
        });
        node.Add(new Oliveoil { modelRenderer = node.Show(OilDrop, oil) });
    });
}
