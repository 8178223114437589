/*
 * Moves the camera's node by a random offset that shrinks to nothing over the duration. PlayAction
 * sets the finish time, and the inherited Play calls PlayShake as the run goes on.
 */
namespace Pendrel;

/// <summary>Shakes the camera, less and less. Its conditions are the size and the duration.</summary>
public sealed class Shake() : CameraAnimationFunction(CameraFunctionType.SHAKE)
{
    Vector3 prevShake;
    float shakeSize, shakeDuration;
    double shakeFinishTime;

    public override void PlayAction(float[] conditions)
    {
        if (conditions is not [var size, var duration])
        {
            Log.Info("error. wrong the amount of this parameter");
            return;
        }
        (shakeSize, shakeDuration, shakeFinishTime) = (size, duration, Time.Elapsed + duration);
        Play(duration, _ => PlayShake());
    }

    void PlayShake()
    {
        var left = (float)(shakeFinishTime - Time.Elapsed);
        // With size 2, duration 0.5 and 0.25 seconds left, the offset is 1 long.
        var offset = left < 0 ? Vector3.Zero : shakeSize * Rng.OnUnitSphere() * Maths.Clamp01(left / shakeDuration);
        // Adds only the change since the last offset, so that other movement of the node is kept.
        Node.Position += offset - prevShake;
        prevShake = offset;
    }
}
