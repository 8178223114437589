/*
 * Drops rounded blocks on a disc and photographs them falling, resting and being carried. Open
 * builds the disc and gives it a TapToDrop, which adds a dressed piece at a touch; Tour rains 600
 * through the same Dress and then slides the disc with a tween. Tour needs Open first, because
 * Disc looks the node up in the scene.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Six hundred pieces fall on a bumpy disc, come to rest, and ride along when it moves.</summary>
sealed class PileExhibit : Exhibit
{
    static readonly Mesh Piece =
        Shape.RoundedBox(BumpyDisc.PieceSize.X, BumpyDisc.PieceSize.Y, BumpyDisc.PieceSize.Z, 0.05f, 1).Centre();
    static readonly Material[] Looks =
        [.. new[] { Palette.Tomato, Palette.Basil, Palette.Butter }.Select(color => new Material { Color = color })];

    public override string Name => "physics-pile";

    static Node Disc => Scene.Find<MeshCollider>()!.Node;

    public override void Open()
    {
        var disc = BumpyDisc.Put(Studio.Open());
        disc.Node.Show(disc.Mesh!, new() { Color = Palette.Dough });
        disc.Node.Add(new TapToDrop());
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var pieces = BumpyDisc.Rain(host, Disc, 600, Dress);
        photograph("falling");
        host.Run(2);
        photograph("at-rest");
        // The pattern binds the count only when it is above zero, so a pile wholly asleep logs
        // nothing.
        if (pieces.Count(piece => !piece.IsSleeping) is > 0 and var restless) Log.Error($"{restless} pieces are not at rest.");
        Tween.Move(Disc, new(1, 0, 3), 0.5f);
        host.Run(1);
        photograph("carried");
    }

    static void Dress(Node piece) => piece.Show(Piece, Rng.Pick(Looks));

    sealed class TapToDrop : Component
    {
        protected override void OnUpdate()
        {
            // The hit is turned into the disc's own space before 3 is added to its height, so the
            // drop point stays right after the disc has moved.
            if (Input.Touch is { IsDown: true } && Aim.HitsAnything(out var hit))
                Dress(BumpyDisc.Drop(Node, Node.InverseTransformPoint(hit.Point) + Vector3.Up * 3).Node);
        }
    }
}
