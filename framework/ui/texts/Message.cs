namespace Pendrel;

/// <summary>A word of comment that rises to the place where it was laid out.</summary>
public sealed class Message : RisingText
{
    Vector3 initPos;

    public void SetPos() => MovePosition(initPos.XY);

    public void Display(string text, float duration)
    {
        SetPos();
        Show(text);
        Rise(initPos + Vector3.Down * 150, initPos, duration, Hide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initPos = MyLocalPos;
    }
}
