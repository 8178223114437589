using Pendrel;

/// <summary>The camera rig. It flies between the scene's viewpoints, one flight at a time.</summary>
public sealed class CameraMover : MapObject
{
    public required ViewFitter viewFitter;

    /// <summary>The room, the dough table, the cheese step, the end of baking and the chest room.</summary>
    public required Node homePoint, placePoint, onlyCheesePoint, goalPoint, chestRoomPoint;

    /// <summary>On the way to the oven, in front of it, looking in, on the way in, and watching the pizza.</summary>
    public required Node kamadoMiddlePoint, kamadoPoint, lookinPoint, lookBakeMiddlePizzaPoint, lookBakePizzaPoint;

    public Curve movingCurveToPlace = Curve.Ease;

    readonly TweenChannel lerpMoveCor = new();

    public void LerpMove(Node? middleTrans, Node endTrans, Curve? curve, float duration, Action? onFinish = null) =>
        Fly(new(Node, middleTrans, endTrans), curve, duration, onFinish);

    public void LerpMove(Node? middleTrans, Node endTrans, float duration, Action? onFinish = null) =>
        LerpMove(middleTrans, endTrans, null, duration, onFinish);

    public void LerpMoveByMiddles(List<Node> middleList, Node endTrans, float duration, Action? onFinish = null) =>
        Fly(new([Node, .. middleList, endTrans]), null, duration, onFinish);

    public void MoveToHome(float duration, Action? onFinish = null)
    {
        LerpMove(null, homePoint, movingCurveToPlace, duration, onFinish);
        viewFitter.ChangeToRoomView(duration);
    }

    /// <summary>With a duration of 0 the camera is there at once, and there is no callback.</summary>
    public void MoveToPlace(float duration, Action? onFinish = null)
    {
        if (duration > 0) LerpMove(null, placePoint, movingCurveToPlace, duration, onFinish);
        else (MyWorldPos, MyForward) = (placePoint.Position, placePoint.Forward);
        viewFitter.Focus(duration > 0 ? duration : 0.01f);
    }

    public void MoveToMiddlePlace(float duration, Action? onFinish = null) =>
        LerpMove(null, onlyCheesePoint, movingCurveToPlace, duration, onFinish);

    public void MoveToKamado(float duration, Action? onFinish = null) =>
        LerpMove(kamadoMiddlePoint, kamadoPoint, duration, onFinish);

    public void LookInKamado(float duration, Action? onFinish = null) => LerpMove(null, lookinPoint, duration, onFinish);

    public void MoveInKamado(float duration, Action? onFinish = null) =>
        LerpMove(lookBakeMiddlePizzaPoint, lookBakePizzaPoint, duration, onFinish);

    public void MoveInKamadoDirect(float duration, Action? onFinish = null) =>
        LerpMoveByMiddles([kamadoMiddlePoint, lookBakeMiddlePizzaPoint], lookBakePizzaPoint, duration, onFinish);

    public void MoveToGoal(float duration, Action? onFinish = null) =>
        LerpMove(lookBakeMiddlePizzaPoint, goalPoint, duration, onFinish);

    public void MoveToChestRoom(float duration) => LerpMove(null, chestRoomPoint, movingCurveToPlace, duration);

    /// <summary>Widens the view by some degrees over the working one.</summary>
    public void ZoomOut(float duration, int amount) =>
        CameraProvider.Instance.PlayAction(CameraFunctionType.ZOOM_OUT, [duration, viewFitter.OrgView + amount]);

    protected override void OnCreate() => CameraProvider.Instance.ResistMover(this);

    void Fly(BezierFlight path, Curve? curve, float duration, Action? onFinish) =>
        lerpMoveCor.Start(this, duration, rate => path.Apply(Node, curve?.Evaluate(rate) ?? rate), onFinish);
}
