namespace Pendrel.ChestRoom;

/// <summary>Rays that turn clockwise behind a prize.</summary>
public sealed class BackGlow : ImageParts
{
    /// <summary>Degrees a second.</summary>
    public int speed;

    /// <summary>Clearing it stops the rays without hiding them.</summary>
    public bool isShow = true;

    public override void Show() => MyImage.Enabled = isShow = true;

    public override void Hide() => MyImage.Enabled = isShow = false;

    public void ChangeRollSpeed(int degreesASecond) => speed = degreesASecond;

    public void Roll(float dt) => Node.Rotate(0, 0, -dt * speed);

    protected override void OnUpdate()
    {
        if (isShow) Roll(Time.Delta);
    }
}
