namespace Pendrel;

// Each family sets its value at once, or tweens it: from where it is or from a start, along its own curve or a given one.
// Angles are interpolated one by one, not the shorter way round.
public partial class MapObject
{
    public Curve movementCurve = Curve.Ease, scaleCurve = Curve.Ease, rotationCurve = Curve.Ease;

    protected readonly TweenChannel movementCor = new(), scaleCor = new(), rotationCor = new();

    public static IEnumerator<Wait> DoCoroutine(float duration, Curve? curve, Action<Curve?, float> step, Action? onFinish) =>
        TweenChannel.Drive(duration, rate => step(curve, rate), onFinish);

    public void StopAllCoroutine()
    {
        movementCor.Stop();
        scaleCor.Stop();
        rotationCor.Stop();
    }

    public void MoveWorldPos(Vector3 ideal) => MyWorldPos = ideal;

    public void MoveWorldPos(Vector3 ideal, float duration, Action? onFinish = null) =>
        MoveWorldPos(movementCurve, ideal, duration, onFinish);

    public void MoveWorldPos(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(movementCor, MoveWorldPos, start, ideal, movementCurve, duration, onFinish);

    public void MoveWorldPos(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(movementCor, MoveWorldPos, MyWorldPos, ideal, curve, duration, onFinish);

    public void MoveLocalPos(Vector3 ideal) => MyLocalPos = ideal;

    public void MoveLocalPos(Vector3 ideal, float duration, Action? onFinish = null) =>
        MoveLocalPos(movementCurve, ideal, duration, onFinish);

    public void MoveLocalPos(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(movementCor, MoveLocalPos, start, ideal, movementCurve, duration, onFinish);

    public void MoveLocalPos(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(movementCor, MoveLocalPos, MyLocalPos, ideal, curve, duration, onFinish);

    public void ChangeScale(Vector3 ideal) => MyScale = ideal;

    public void ChangeScale(Vector3 ideal, float duration, Action? onFinish = null) =>
        ChangeScale(scaleCurve, ideal, duration, onFinish);

    public void ChangeScale(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(scaleCor, ChangeScale, start, ideal, scaleCurve, duration, onFinish);

    public void ChangeScale(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(scaleCor, ChangeScale, MyScale, ideal, curve, duration, onFinish);

    public void UpdateWorldRotation(Vector3 ideal) => MyWorldRotation = ideal;

    public void UpdateWorldRotation(Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateWorldRotation(rotationCurve, ideal, duration, onFinish);

    public void UpdateWorldRotation(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(rotationCor, UpdateWorldRotation, start, ideal, rotationCurve, duration, onFinish);

    public void UpdateWorldRotation(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(rotationCor, UpdateWorldRotation, MyWorldRotation, ideal, curve, duration, onFinish);

    public void UpdateLocalRotation(Vector3 ideal) => MyLocalRotation = ideal;

    public void UpdateLocalRotation(Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateLocalRotation(rotationCurve, ideal, duration, onFinish);

    public void UpdateLocalRotation(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(rotationCor, UpdateLocalRotation, start, ideal, rotationCurve, duration, onFinish);

    public void UpdateLocalRotation(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(rotationCor, UpdateLocalRotation, MyLocalRotation, ideal, curve, duration, onFinish);

    public void UpdateForward(Vector3 ideal) => MyForward = ideal;

    public void UpdateForward(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(rotationCor, UpdateForward, start, ideal, rotationCurve, duration, onFinish);

    public void UpdateForward(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        Run(rotationCor, UpdateForward, MyForward, ideal, curve, duration, onFinish);

    /// <summary>Keeps turning towards a target for a while.</summary>
    public void Looking(Node target, float duration, Action? onFinish = null) =>
        rotationCor.Start(this, duration,
            _ => MyForward = Maths.Lerp(MyForward, (target.Position - MyWorldPos).Normalized, Time.Delta), onFinish);

    void Run(TweenChannel channel, Action<Vector3> set, Vector3 start, Vector3 end, Curve curve, float duration,
        Action? onFinish) =>
        channel.Start(this, duration, rate => set(Maths.Lerp(start, end, curve.Evaluate(rate))), onFinish);
}
