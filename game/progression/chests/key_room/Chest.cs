/*
 * Open and Close are routines that swing the lid between two fixed angles and end after a short
 * rest, so a caller can wait for them. SetUp plays a single jump, while the hops repeat until
 * StopWaitAnimation. Jumps and hops start from local zero, so the chest's place must come from its
 * parent.
 */
namespace Pendrel.ChestRoom;

/// <summary>The model of a chest in the grid, with its hinged lid, its jump and its impatient hops.</summary>
public sealed class Chest : MapObject
{
    /// <summary>The lid's angles.</summary>
    public static readonly Vector3 Shut = new(126, 180, 0), Ajar = new(0, 180, 0);

    public required MapObject cover;
    public Curve openCurve = Curve.Ease, jumpSpeedCurve = Curve.EaseOut, landSpeedCurve = Curve.EaseIn;

    readonly TweenChannel swing = new();
    Routine? waitCor;

    public IEnumerator<Wait> Open(float duration)
    {
        yield return Swing(Shut, Ajar, duration);
        yield return Wait.Seconds(0.2f);
    }

    public IEnumerator<Wait> Close(float duration)
    {
        yield return Swing(Ajar, Shut, duration);
        var (size, squashed) = (MyScale, MyScale * new Vector3(1.2f, 0.8f, 1));
        ChangeScale(squashed, 0.2f, () => ChangeScale(squashed, size, 0.2f));
        // Covers the squash and the return, 0.2 seconds each.
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>Crouches, jumps and lands.</summary>
    public void SetUp()
    {
        // Derived from the scale at the moment of the call, which is also the one restored, so no
        // other scale change should be running.
        var (size, crouched, stretched) = (MyScale, MyScale * new Vector3(1.3f, 0.7f, 1), MyScale * new Vector3(0.6f, 1.4f, 1));
        var apex = Vector3.Up * 100;
        // The move from zero to zero is a pause that holds the crouch for 0.15 seconds.
        ChangeScale(crouched, 0.15f, () => MoveLocalPos(Vector3.Zero, Vector3.Zero, 0.15f, () =>
        {
            MoveLocalPos(jumpSpeedCurve, Vector3.Up * 60, 0.2f, () =>
                MoveLocalPos(apex, apex, 0.1f, () => MoveLocalPos(landSpeedCurve, Vector3.Zero, 0.15f)));
            // Takes 0.325 seconds against the jump's 0.45, so the chest has its own size again
            // before it lands.
            ChangeScale(crouched, stretched, 0.15f, () => ChangeScale(stretched, 0.075f, () => ChangeScale(size, 0.1f)));
        }));
    }

    public void StartWaitAnimation()
    {
        StopWaitAnimation();
        waitCor = StartRoutine(Hopping());
    }

    public void StopWaitAnimation() => waitCor?.Stop();

    /// <summary>
    /// Only the first angle differs between Shut and Ajar: a curve value of 0.5 puts it at 63.
    /// </summary>
    Routine Swing(Vector3 from, Vector3 to, float duration) =>
        swing.Start(this, duration, rate => cover.UpdateLocalRotation(Maths.Lerp(from, to, openCurve.Evaluate(rate))));

    IEnumerator<Wait> Hopping()
    {
        yield return Wait.Seconds(0.75f);
        while (true)
        {
            MoveLocalPos(Vector3.Zero, Vector3.Up * 10, 0.5f);
            yield return Wait.Seconds(1.5f);
        }
    }
}
