namespace Pizza;

/// <summary>A part that slides a little way up from where it was placed, and back.</summary>
public sealed class BowString : Component
{
    const float Travel = 0.45f;

    public float stretchSpeed = 0.5f, releaseSpeed = 0.5f;

    Vector3 firstPosition;
    float factor;
    bool stretching;

    public void Stretch() => stretching = true;

    public void Release() => stretching = false;

    protected override void OnStart() => firstPosition = Node.LocalPosition;

    protected override void OnUpdate()
    {
        factor = Maths.Clamp01(factor + (stretching ? stretchSpeed : -releaseSpeed) * Time.Delta);
        Node.LocalPosition = firstPosition + Vector3.Up * Travel * factor;
    }
}
