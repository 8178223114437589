namespace Pizza.Content;

/// <summary>Holds controls that reload the scene, and so would restart the day: its panel shows it only the first time.</summary>
public sealed class FirstShowingOnly : uGUIParts
{
    bool wasShown;

    public override bool CanActivate() => !wasShown;

    protected override void OnActivate()
    {
        base.OnActivate();
        wasShown = true;
    }
}
