using Pendrel;

namespace Pizza.Content;

/// <summary>Answers a finger at once: the widget clicks, and its body gives way for as long as it is held.</summary>
public sealed class PressFeel : Component, IPointerDownHandler
{
    const float HeldScale = 0.94f, Stiffness = 0.45f;

    static readonly AudioClip Click = AudioClip.Blip("click", 0.09f, 520, 880, 0.45f);

    public required Node body;

    bool isHeld;

    public void OnPointerDown(Touch touch)
    {
        isHeld = true;
        SoundManager.Instance.Play(SoundType.SE, Click);
    }

    protected override void OnDisable() => (isHeld, body.LocalScale) = (false, Vector3.One);

    protected override void OnUpdate()
    {
        isHeld &= Input.Touch is { IsDown: true };
        body.LocalScale = Maths.Lerp(body.LocalScale, new(isHeld ? HeldScale : 1), Stiffness);
    }
}
