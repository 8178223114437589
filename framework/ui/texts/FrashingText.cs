namespace Pendrel;

/// <summary>A text that fades out and in for as long as it is active.</summary>
public sealed class FrashingText : TextParts
{
    public float frashDuration = 0.5f;

    Routine? cor;

    protected override void OnActivate()
    {
        base.OnActivate();
        cor?.Stop();
        cor = StartRoutine(Flash());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        cor?.Stop();
    }

    IEnumerator<Wait> Flash()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            yield return ChangeTextColor(InitColor.WithAlpha(0), frashDuration);
            yield return ChangeTextColor(InitColor, frashDuration);
        }
    }
}
