/*
 * Moves, scales and turns an object over time. The public overloads fill in what the caller left
 * out, the curve from a field and the start from the node, and end in a private overload that
 * stores both ends and starts a channel. The channel then calls the overload taking a curve and a
 * rate, which writes the interpolated value to the node. Position, scale and rotation have a
 * channel each, so a move and a turn can run together, while Euler turns, forward turns and
 * looking replace one another.
 */
namespace Pendrel;

// Each family sets its value at once, or tweens it: from where it is or from a start, along its own curve or a given one.
// A tween keeps its ends on the object, so that a newer one of the family overwrites them and the stopped one no longer
// writes. Angles are interpolated one by one, not the shorter way round; a given start is used as given, so that a turn
// from 360 or from -30 degrees is not read back as one from 0 or 330.
public partial class MapObject
{
    /// <summary>
    /// Read when a tween begins and handed to its steps, so assigning another curve leaves a
    /// running tween on the old one.
    /// </summary>
    public Curve movementCurve = Curve.Ease, scaleCurve = Curve.Ease, rotationCurve = Curve.Ease;

    protected readonly TweenChannel movementCor = new(), scaleCor = new(), rotationCor = new();

    // World and local moves share their ends, as they share their channel.
    Vector3 startPos, endPos, startScale, endScale, startRotation, endRotation, startForward, endForward;
    Node? lookingTarget;

    /// <summary>
    /// Hands the routine back without a channel, so StopAllCoroutine does not reach it. The step
    /// gets the raw rate and the curve, which may be null, and has to evaluate it itself.
    /// </summary>
    public static IEnumerator<Wait> DoCoroutine(float duration, Curve? curve, Action<Curve?, float> step, Action? onFinish) =>
        TweenChannel.Drive(duration, rate => step(curve, rate), onFinish);

    public void StopAllCoroutine()
    {
        movementCor.Stop();
        scaleCor.Stop();
        rotationCor.Stop();
    }

    /// <summary>
    /// Does not stop a running move, whose next step writes over this position.
    /// </summary>
    public void MoveWorldPos(Vector3 ideal) => MyWorldPos = ideal;

    public void MoveWorldPos(Vector3 ideal, float duration, Action? onFinish = null) =>
        MoveWorldPos(movementCurve, ideal, duration, onFinish);

    public void MoveWorldPos(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null)
    {
        MoveWorldPos(start);
        MoveWorldPos(movementCurve, start, ideal, duration, onFinish);
    }

    /// <summary>
    /// The start is read at the call, so a move that interrupts another goes on from where the
    /// object has got to.
    /// </summary>
    public void MoveWorldPos(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        MoveWorldPos(curve, MyWorldPos, ideal, duration, onFinish);

    /// <summary>
    /// One step, which relies on the ends stored by the private overload. From x 0 to x 10, a curve
    /// value of 0.25 gives x 2.5.
    /// </summary>
    public void MoveWorldPos(Curve curve, float rate) => MyWorldPos = Maths.Lerp(startPos, endPos, curve.Evaluate(rate));

    void MoveWorldPos(Curve curve, Vector3 start, Vector3 ideal, float duration, Action? onFinish)
    {
        (startPos, endPos) = (start, ideal);
        // The curve is captured, but the ends are read from the fields at each step, so they must
        // be stored before the channel starts.
        movementCor.Start(this, duration, rate => MoveWorldPos(curve, rate), onFinish);
    }

    public void MoveLocalPos(Vector3 ideal) => MyLocalPos = ideal;

    public void MoveLocalPos(Vector3 ideal, float duration, Action? onFinish = null) =>
        MoveLocalPos(movementCurve, ideal, duration, onFinish);

    public void MoveLocalPos(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null)
    {
        MoveLocalPos(start);
        MoveLocalPos(movementCurve, start, ideal, duration, onFinish);
    }

    public void MoveLocalPos(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        MoveLocalPos(curve, MyLocalPos, ideal, duration, onFinish);

    public void MoveLocalPos(Curve curve, float rate) => MyLocalPos = Maths.Lerp(startPos, endPos, curve.Evaluate(rate));

    void MoveLocalPos(Curve curve, Vector3 start, Vector3 ideal, float duration, Action? onFinish)
    {
        (startPos, endPos) = (start, ideal);
        movementCor.Start(this, duration, rate => MoveLocalPos(curve, rate), onFinish);
    }

    public void ChangeScale(Vector3 ideal) => MyScale = ideal;

    public void ChangeScale(Vector3 ideal, float duration, Action? onFinish = null) =>
        ChangeScale(scaleCurve, ideal, duration, onFinish);

    public void ChangeScale(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null)
    {
        ChangeScale(start);
        ChangeScale(scaleCurve, start, ideal, duration, onFinish);
    }

    public void ChangeScale(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        ChangeScale(curve, MyScale, ideal, duration, onFinish);

    public void ChangeScale(Curve curve, float rate) => MyScale = Maths.Lerp(startScale, endScale, curve.Evaluate(rate));

    void ChangeScale(Curve curve, Vector3 start, Vector3 ideal, float duration, Action? onFinish)
    {
        (startScale, endScale) = (start, ideal);
        scaleCor.Start(this, duration, rate => ChangeScale(curve, rate), onFinish);
    }

    public void UpdateWorldRotation(Vector3 ideal) => MyWorldRotation = ideal;

    public void UpdateWorldRotation(Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateWorldRotation(rotationCurve, ideal, duration, onFinish);

    public void UpdateWorldRotation(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null)
    {
        UpdateWorldRotation(start);
        UpdateWorldRotation(rotationCurve, start, ideal, duration, onFinish);
    }

    public void UpdateWorldRotation(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateWorldRotation(curve, MyWorldRotation, ideal, duration, onFinish);

    /// <summary>
    /// Each angle goes straight from start to end: from 350 to 10 the halfway value is 180, the
    /// long way round. From 350 to 370 it is 360, on a turn of 20 degrees in all.
    /// </summary>
    public void UpdateWorldRotation(Curve curve, float rate) =>
        MyWorldRotation = Maths.Lerp(startRotation, endRotation, curve.Evaluate(rate));

    void UpdateWorldRotation(Curve curve, Vector3 start, Vector3 ideal, float duration, Action? onFinish)
    {
        (startRotation, endRotation) = (start, ideal);
        rotationCor.Start(this, duration, rate => UpdateWorldRotation(curve, rate), onFinish);
    }

    public void UpdateLocalRotation(Vector3 ideal) => MyLocalRotation = ideal;

    public void UpdateLocalRotation(Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateLocalRotation(rotationCurve, ideal, duration, onFinish);

    public void UpdateLocalRotation(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null)
    {
        UpdateLocalRotation(start);
        UpdateLocalRotation(rotationCurve, start, ideal, duration, onFinish);
    }

    /// <summary>
    /// The start is read back from the node, so after -30 was set it can be 330, and a turn to 0
    /// then runs the long way. The overload with a start keeps the -30.
    /// </summary>
    public void UpdateLocalRotation(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateLocalRotation(curve, MyLocalRotation, ideal, duration, onFinish);

    public void UpdateLocalRotation(Curve curve, float rate) =>
        MyLocalRotation = Maths.Lerp(startRotation, endRotation, curve.Evaluate(rate));

    void UpdateLocalRotation(Curve curve, Vector3 start, Vector3 ideal, float duration, Action? onFinish)
    {
        (startRotation, endRotation) = (start, ideal);
        rotationCor.Start(this, duration, rate => UpdateLocalRotation(curve, rate), onFinish);
    }

    public void UpdateForward(Vector3 ideal) => MyForward = ideal;

    public void UpdateForward(Vector3 start, Vector3 ideal, float duration, Action? onFinish = null)
    {
        UpdateForward(start);
        UpdateForward(rotationCurve, start, ideal, duration, onFinish);
    }

    public void UpdateForward(Curve curve, Vector3 ideal, float duration, Action? onFinish = null) =>
        UpdateForward(curve, MyForward, ideal, duration, onFinish);

    /// <summary>
    /// The components are blended, not the angle: halfway from (1, 0, 0) to (0, 0, 1) is (0.5, 0,
    /// 0.5), shorter than a unit vector and handed to the node as it is.
    /// </summary>
    public void UpdateForward(Curve curve, float rate) => MyForward = Maths.Lerp(startForward, endForward, curve.Evaluate(rate));

    void UpdateForward(Curve curve, Vector3 start, Vector3 ideal, float duration, Action? onFinish)
    {
        (startForward, endForward) = (start, ideal);
        rotationCor.Start(this, duration, rate => UpdateForward(curve, rate), onFinish);
    }

    /// <summary>Keeps turning towards a target for a while.</summary>
    public void Looking(Node target, float duration, Action? onFinish = null)
    {
        lookingTarget = target;
        // The duration only limits how long the turning lasts, since the step uses neither its
        // curve nor its rate.
        rotationCor.Start(this, duration, rate => Looking(null, rate), onFinish);
    }

    /// <summary>One step of turning towards the target: as far as a frame's time takes it, whatever the rate.</summary>
    public void Looking(Curve? curve, float rate)
    {
        // A target destroyed meanwhile leaves the facing as it is, without ending the tween here.
        // At 60 frames a second a step covers about 1/60 of the remaining gap, so the turn slows
        // as it nears and may end short of the target.
        if (lookingTarget.IsAlive())
            MyForward = Maths.Lerp(MyForward, (lookingTarget.Position - MyWorldPos).Normalized, Time.Delta);
    }
}
