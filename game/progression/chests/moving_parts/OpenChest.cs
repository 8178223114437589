namespace Pizza;

/// <summary>A lid that swings between the pose it was placed in, which is open, and one turned about its x axis.</summary>
public sealed class OpenChest : Component
{
    public float speed = 0.5f;
    public int newAngle = 127;

    Quaternion openedAngle, closedAngle;
    float factor;
    bool closing, opening;

    public void Open() => (opening, closing) = (true, false);

    public void Close() => (closing, opening) = (true, false);

    protected override void OnStart() =>
        (openedAngle, closedAngle) = (Node.Rotation, Quaternion.Euler(Node.EulerAngles + Vector3.Right * newAngle));

    protected override void OnUpdate()
    {
        if (closing) factor = MathF.Min(factor + speed * Time.Delta, 1);
        if (opening) factor = MathF.Max(factor - speed * Time.Delta, 0);
        Node.Rotation = Maths.Lerp(openedAngle, closedAngle, factor);
    }
}
