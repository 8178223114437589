namespace Pendrel;

/// <summary>The praise on a result screen.</summary>
public sealed class LevelClearPhrase : TextParts
{
    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateText("well done!");
    }
}
