namespace Pendrel;

/// <summary>A block of the level gauge: the bar, or a level's number at one end of it.</summary>
public sealed class GaugeBlock : uGUIParts
{
    public required ImageParts blockImage;
    public ImageParts? shadowImage;

    TextParts? BlockText => field ??= Node.FindInChildren<TextParts>(includeInactive: true);

    public void UpdateText(string text) => BlockText?.UpdateText(text);

    public override void ChangeColor(Color color) => blockImage.ChangeColor(color);

    public void ChangeTextColor(Color color) => BlockText?.ChangeTextColor(color);

    public void ChangeShadowColor(Color color) => shadowImage?.ChangeColor(color);
}
