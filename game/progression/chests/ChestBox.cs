/*
 * Prepare remembers the model's scale and shrinks it to nothing, SetUp grows it back during one
 * full turn, and Open sends the lid to its end point. Prepare must come before SetUp.
 */
namespace Pizza;

/// <summary>The model of a chest: it spins into being, and its lid flies off.</summary>
public sealed class ChestBox : MapObject
{
    public required MapObject cover;
    public required Node coverEndPoint;

    readonly TweenChannel lerpMoveCor = new();
    Vector3 initScale = Vector3.One;

    /// <summary>
    /// Both values on the right are read before either is assigned, so initScale gets the scale
    /// from before the zeroing.
    /// </summary>
    public void Prepare() => (initScale, MyScale) = (MyScale, Vector3.Zero);

    public void SetUp()
    {
        ChangeScale(Vector3.Zero, initScale, 0.5f);
        UpdateLocalRotation(new Vector3(0, 360, 0), Vector3.Zero, 1);
    }

    public void Open() => LerpMove(null, coverEndPoint, movementCurve, 0.25f);

    public void LerpMove(Node? middle, Node end, Curve? curve, float duration, Action? onFinish = null)
    {
        var path = new BezierFlight(Node, middle, end);
        lerpMoveCor.Start(this, duration, rate => path.Apply(cover.Node, curve?.Evaluate(rate) ?? rate), onFinish);
    }
}
