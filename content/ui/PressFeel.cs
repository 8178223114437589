namespace Pizza.Content;

/// <summary>Puts a widget's body on a spring: it bounces in, and under a finger it clicks and gives way at once.</summary>
public sealed class PressFeel : Component, IPointerDownHandler
{
    const float StartScale = 0.6f, HeldScale = 0.93f, Stiffness = 0.2f, Damping = 0.62f;

    static readonly AudioClip Click = AudioClip.Blip("click", 0.09f, 520, 880, 0.45f);

    public required Node body;

    bool isHeld;
    float speed;

    public void OnPointerDown(Touch touch)
    {
        isHeld = true;
        SoundManager.Instance.Play(SoundType.SE, Click);
    }

    protected override void OnEnable() => (isHeld, speed, body.LocalScale) = (false, 0, new(StartScale));

    protected override void OnUpdate()
    {
        isHeld &= Input.Touch is { IsDown: true };
        speed = speed * Damping + ((isHeld ? HeldScale : 1) - body.LocalScale.X) * Stiffness;
        body.LocalScale += new Vector3(speed);
    }
}
