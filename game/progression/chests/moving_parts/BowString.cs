/*
 * Stretch and Release only choose a direction, and OnUpdate moves factor that way between 0 and 1.
 * The factor is kept when the direction turns, so the part reverses from wherever it has got to.
 */
namespace Pizza;

/// <summary>A part that slides a little way up from where it was placed, and back.</summary>
public sealed class BowString : Component
{
    const float Travel = 0.45f;

    public float stretchSpeed = 0.5f, releaseSpeed = 0.5f;

    Vector3 firstPosition, lastPosition;
    float factor;
    bool stretching, releasing;

    public void Stretch() => (stretching, releasing) = (true, false);

    public void Release() => (releasing, stretching) = (true, false);

    protected override void OnStart() =>
        (firstPosition, lastPosition) = (Node.LocalPosition, Node.LocalPosition + Vector3.Up * Travel);

    protected override void OnUpdate()
    {
        // At a speed of 0.5 the full way takes 2 seconds.
        if (stretching) factor = MathF.Min(factor + stretchSpeed * Time.Delta, 1);
        else if (releasing) factor = MathF.Max(factor - releaseSpeed * Time.Delta, 0);
        Node.LocalPosition = Maths.Lerp(firstPosition, lastPosition, factor);
    }
}
