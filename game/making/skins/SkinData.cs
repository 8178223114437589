namespace Pizza;

/// <summary>The saved choice of skin for one group.</summary>
public sealed record SkinData
{
    public SkinGroup groupType;
    public int skinId;
    public int colorId;

    public SkinData() { }

    public SkinData(SkinGroup group, int id = 0, int colorId = 0) => (groupType, skinId, this.colorId) = (group, id, colorId);
}
