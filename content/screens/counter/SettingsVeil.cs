namespace Pizza.Content;

/// <summary>Dims the screen behind the settings while they are open. A tap on it, or the back key, closes them.</summary>
public sealed class SettingsVeil : Component, IPointerClickHandler
{
    const float FadeRate = 0.2f;

    public required SettingIcon gear;
    public required Node window;

    Image Shade => field ??= Node.Get<Image>();

    public void OnPointerClick(Touch touch) => Close();

    public void Close()
    {
        if (gear.IsShown) gear.ChangeMode();
    }

    // The panel may have been hidden while the window was on its way.
    protected override void OnEnable() =>
        (window.LocalScale, Shade.Color) = (new(gear.IsShown ? 1 : 0), Theme.Dimmer.WithAlpha(0));

    protected override void OnUpdate()
    {
        if (Input.BackPressed) Close();
        var alpha = Maths.Lerp(Shade.Color.A, gear.IsShown ? Theme.Dimmer.A : 0, FadeRate);
        (Shade.Color, Shade.RaycastTarget) = (Theme.Dimmer.WithAlpha(alpha < 0.01f ? 0 : alpha), gear.IsShown);
    }
}
