namespace Pendrel;

public enum ColorType { Normal, Rich, Bonus }

/// <summary>Tables of colours for stages that change their look.</summary>
public sealed class ColorSchema
{
    public List<ColorInfo> normalColorList = [], crownColorList = [], bonusColorList = [];

    public int MaxSchemaCount => normalColorList.Count;

    /// <summary>Searches the normal rows only.</summary>
    public ColorInfo? GetInfo(ColorType type) => normalColorList.Find(row => row.colorType == type);
}
