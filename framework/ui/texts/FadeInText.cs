namespace Pendrel;

/// <summary>A text that fades in whenever it is activated.</summary>
public sealed class FadeInText : TextParts
{
    public float fadeDuration = 0.5f;

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeTextColor(InitColor - Color.Black, InitColor, fadeDuration);
    }
}
