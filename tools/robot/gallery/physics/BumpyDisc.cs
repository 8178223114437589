namespace Pizza.Robot.Gallery;

/// <summary>A disc of the dough's size and triangle count, and pieces to drop on it: the physics' proving ground.</summary>
public static class BumpyDisc
{
    public const float Radius = 4.5f;

    public static readonly Vector3 PieceSize = new(0.5f, 0.12f, 0.5f);

    public static Mesh MakeMesh(float radius = Radius)
    {
        var grid = new PolarGrid(40, 15);
        return grid.Build(new(0, 0.15f, 0), (slot, rate) =>
        {
            var point = Vector3.OnCircle(grid.Degrees(slot)) * rate * radius;
            return point with { Y = 0.1f + 0.12f * Noise.Perlin(point.X, point.Z) + 0.45f * Maths.SmoothStep(0.8f, 0.95f, rate) };
        });
    }

    public static MeshCollider Put(Node parent)
    {
        var disc = parent.Child("Disc");
        disc.Add(new RigidBody { IsKinematic = true });
        return disc.Add(new MeshCollider { Mesh = MakeMesh() });
    }

    public static RigidBody Drop(Node disc, Vector3 position, Vector3 angles = default)
    {
        var piece = new Node("Piece") { LocalPosition = position, LocalEulerAngles = angles };
        piece.Add(new BoxCollider { Size = PieceSize });
        return disc.Attach(piece).Add(new RigidBody());
    }

    /// <summary>Drops pieces a few in each frame, as a tool does. A table catches any that tumble off.</summary>
    public static List<RigidBody> Rain(HeadlessHost host, Node disc, int count, Action<Node>? dress = null)
    {
        disc.Parent!.Child("Table", Vector3.Down).Add(new BoxCollider { Size = new(100, 2, 100) });
        var dice = new Dice(5);
        List<RigidBody> pieces = [];
        while (pieces.Count < count)
        {
            pieces.Add(Drop(disc, (dice.InsideUnitCircle() * 3.4f).OnGround + Vector3.Up * 3,
                new(dice.Range(0, 10), dice.Range(0, 180), dice.Range(0, 10))));
            dress?.Invoke(pieces[^1].Node);
            if (pieces.Count % 3 == 0) host.Step();
        }
        return pieces;
    }
}
