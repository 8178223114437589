namespace Pendrel;

/// <summary>A curved way from where a node is now to another's place, along which position and facing change together.</summary>
public sealed class BezierFlight
{
    readonly Vector3[] posList, directList;

    /// <param name="middle">The point that the way bends towards; without one it is straight.</param>
    public BezierFlight(Node from, Node? middle, Node end) : this(middle is null ? [from, end] : [from, middle, end]) { }

    public BezierFlight(Node[] controlPoints) =>
        (posList, directList) =
            (Array.ConvertAll(controlPoints, point => point.Position), Array.ConvertAll(controlPoints, point => point.Forward));

    public void Apply(Node target, float rate) =>
        (target.Position, target.Forward) =
            (PendrelMath.CalcBezierPos(posList, rate), PendrelMath.CalcBezierPos(directList, rate));
}
