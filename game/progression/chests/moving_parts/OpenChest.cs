namespace Pizza;

/// <summary>A lid that swings between the pose it was placed in, which is open, and one turned about its x axis.</summary>
public sealed class OpenChest : Component
{
    public float speed = 0.5f;
    public int newAngle = 127;

    Quaternion openedAngle, closedAngle;
    float factor;
    int direction;

    public void Open() => direction = -1;

    public void Close() => direction = 1;

    protected override void OnStart() =>
        (openedAngle, closedAngle) = (Node.Rotation, Quaternion.Euler(Node.EulerAngles + Vector3.Right * newAngle));

    protected override void OnUpdate()
    {
        factor = Maths.Clamp01(factor + direction * speed * Time.Delta);
        Node.Rotation = Maths.Lerp(openedAngle, closedAngle, factor);
    }
}
