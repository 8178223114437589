namespace Nimbra;

/// <summary>The skins of one part, of which one is worn.</summary>
public sealed class SkinGroup
{
    public string Part = "";
    public List<Skin> Skins = [];

    int AvailableCount => Skins.Count(skin => skin.IsAvailable);

    public bool ContainsNew() => Skins.Any(skin => skin.IsNew);

    public string GetAvailableRatioText() => Skins.Count == 0 ? "" : $"{AvailableCount}/{Skins.Count}";

    public float GetAvailableRatio() => Skins.Count == 0 ? 0 : AvailableCount / (float)Skins.Count;
}
