namespace Pizza;

/// <summary>The sauces of the sauce menu.</summary>
public enum SauceType { Tomato, Pumpkin, Pesto }

/// <summary>A row of the sauce table.</summary>
public sealed class SauceInfo
{
    public required SauceType type;
    public required Sprite iconSprite;
    public required Template spreaderTemplate;
}

/// <summary>The sauces in the order in which the menu shows them.</summary>
public sealed class SauceTable
{
    public required List<SauceInfo> list;

    public int MaxCount => list.Count;

    public SauceInfo? GetInfo(SauceType type) => list.Find(row => row.type == type);
}
