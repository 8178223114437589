/*
 * Show refills the panel from the given skin and opens it; a default skin has no achievement to
 * measure, so its gauge is hidden.
 */
namespace Nimbra;

/// <summary>Tells what unlocks a skin, and how far the player has come.</summary>
public sealed class SkinSelectorDialog : Component
{
    public required Text title, description;
    public required Image thumbnail;
    public required Gauge gauge;

    public void Show(Skin skin)
    {
        (title.Value, thumbnail.Sprite, description.Value) = (skin.Name, skin.Thumbnail, skin.GetAchievementText());
        (Node.Active, gauge.Node.Active) = (true, !skin.IsDefault);
        // The gauge is already hidden here and keeps its old values.
        if (skin.Achievement is not { } achievement) return;
        gauge.SetRatio(achievement.GetRatio());
        gauge.SetLabel(achievement.GetRatioText());
    }

    public void Hide() => Node.Active = false;
}
