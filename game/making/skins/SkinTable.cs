namespace Pizza;

/// <summary>The skins of one group. The one with id 0 is the player's from the start.</summary>
public sealed class SkinTable
{
    public required SkinGroup skinGroup;
    public required List<SkinInfo> skinList;

    public int SkinCount => skinList.Count;

    public SkinInfo? GetInfo(int id) => skinList.Find(row => row.id == id);

    public Template? GetSkin(int id, int colorId) =>
        GetInfo(id) is { skins: var variants } ? variants[Math.Min(colorId, variants.Count - 1)] : null;
}
