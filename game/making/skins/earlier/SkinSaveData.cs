namespace Pizza;

/// <summary>Which colours of a skin are unlocked. The first always is.</summary>
public sealed class SkinSaveData(int id, int colorCount, bool isUnlockAll)
{
    public int skinId = id;
    public List<bool> unlockList = [.. Enumerable.Range(0, colorCount).Select(color => color == 0 || isUnlockAll)];

    public SkinSaveData() : this(0, 0, false) { }
}
