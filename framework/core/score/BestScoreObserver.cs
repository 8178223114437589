namespace Pendrel;

/// <summary>Shows the best score on the title screen, after its text's own words.</summary>
public sealed class BestScoreObserver : Observer
{
    public const string TextPath = "PendrelPrefabs/uGUI/BestScore";

    public BaseTextParts? scoreText;

    public override void Notify() =>
        scoreText?.UpdateText($"{LangLocalizer.Loc(scoreText.LanguageKey)}{ScoreManager.Instance.CurrentBestScore}");

    protected override void OnCreate() => scoreText ??= AddText(TextPath, PanelType.Title, -400);
}
