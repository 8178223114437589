/*
 * Flies its node along a path to the dining point or into the oven, and dresses it in the current
 * paddle skin. Both named moves end in the longest LerpMove, which builds a path and plays it on
 * the single flight channel. OnCreate records the home position that MoveToDining starts from, so
 * it has to run before that move.
 */
namespace Pizza;

/// <summary>The paddle that carries the pizza between the table and the oven.</summary>
public sealed class PizzaMover : MapObject
{
    public required Node diningPoint, kamadoMiddlePoint, kamadoPoint;

    readonly TweenChannel flight = new();
    Node? paddleModel;
    Vector3 orgPos;

    public MoverHandle MyHandle => field ??= Node.Get<MoverHandle>();

    public void MoveToDining(Action? onFinish)
    {
        // The paddle goes back to its creation position before the path is built from the node.
        MoveWorldPos(orgPos);
        LerpMove(null, diningPoint, 0.9f, onFinish);
    }

    public void MoveToKama(float duration, Action? onFinish) => LerpMove(kamadoMiddlePoint, kamadoPoint, duration, onFinish);

    public void LerpMove(Node? middleTrans, Node endTrans, float duration, Action? onFinish) =>
        LerpMove(middleTrans, endTrans, null, duration, onFinish);

    /// <remarks>The paddle always flies at an even pace: the curve is accepted and left unused.</remarks>
    public void LerpMove(Node? middleTrans, Node endTrans, Curve? curve, float duration, Action? onFinish)
    {
        var path = new BezierFlight(Node, middleTrans, endTrans);
        movementCor.Stop();
        flight.Start(this, duration, rate => path.Apply(Node, rate), onFinish);
    }

    public void UpdateSkin() => Wear(SkinDataManager.Instance.GetCurrentSkin(SkinGroup.Paddle));

    public void UpdateSkin(Template template, int id)
    {
        Wear(template);
        SkinDataManager.Instance.UpdateCurrentSkin(SkinGroup.Paddle, new SkinData(SkinGroup.Paddle, id, 0));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        orgPos = MyWorldPos;
        UpdateSkin();
    }

    void Wear(Template? skin)
    {
        // The old model goes first, so skins don't pile up on the node; a null skin leaves the
        // paddle bare.
        paddleModel?.DestroyLater();
        paddleModel = skin?.Instantiate(Node);
    }
}
