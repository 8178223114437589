namespace Pizza;

/// <summary>A hand that circles over the dough, under a word.</summary>
public abstract class CirclingHint(float radius) : HandHint
{
    public required TextParts text;

    public void Show() => Restart(Play());

    protected override void HideWidgets()
    {
        base.HideWidgets();
        text.Deactivate();
    }

    IEnumerator<Wait> Play() => Circling(text, radius);
}
