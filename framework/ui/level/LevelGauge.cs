/*
 * Shows the current level, the next one and a bar between them. Each activation writes the
 * numbers, empties the bar and takes the environment's colours; UpdateProgressBar then runs the
 * bar on from the fill it shows.
 */
namespace Pendrel;

/// <summary>The bar of progress between the current level and the next.</summary>
public sealed class LevelGauge : ImageParts
{
    public required GaugeBlock gaugeBlock, currentLevelBlock, nextLevelBlock;

    FillTween Filling => field ??= new(this, gaugeBlock.blockImage.UpdateFillAmount);

    public void UpdateProgressBar(float progressRate, float duration) =>
        Filling.Start(gaugeBlock.blockImage.FillAmount, progressRate, duration, null);

    protected override void OnActivate()
    {
        base.OnActivate();
        var level = LevelManager.Instance.ShownCurrentLevel;
        currentLevelBlock.UpdateText($"{level}");
        nextLevelBlock.UpdateText($"{level + 1}");
        // Set directly, without a tween, so progress has to be sent after the activation to be
        // seen.
        gaugeBlock.blockImage.UpdateFillAmount(0);

        // Without an environment the blocks keep their colours, but the numbers and the bar are
        // already up to date.
        if (EnvironmentManager.Instance.MyEnvironment is not { } environment) return;
        gaugeBlock.ChangeColor(environment.LevelGaugeColor);
        currentLevelBlock.ChangeColor(environment.LevelGaugeColor);
        currentLevelBlock.ChangeTextColor(environment.LevelGaugeTextColor);
        nextLevelBlock.ChangeTextColor(environment.LevelGaugeTextColor);
    }
}
