/*
 * Keeps keyCount and the icons in step: those at indexes below keyCount look held, the rest spent.
 * Prepare has to run before Use or Increase, since it loads the count and spawns the icons that
 * they index.
 */
namespace Pendrel.ChestRoom;

/// <summary>The keys in hand, as a row of icons. Gaining keys is saved at once; using one is not.</summary>
public sealed class KeyList : ImageParts
{
    public const int MaxKeys = 3;

    public required Spawner keySpawner;

    List<KeyIcon> keyIconList = [];
    int keyCount;

    public bool HasKey() => keyCount > 0;

    public bool HasKeyAll() => keyCount >= MaxKeys;

    public void Prepare()
    {
        Show();
        keyCount = Math.Clamp(ChestKeyManager.Instance.GetCurrentKeyCount(), 0, MaxKeys);
        keySpawner.RemoveAll();
        keyIconList = [.. Enumerable.Range(0, MaxKeys).Select(_ => keySpawner.Spawn().Get<KeyIcon>())];
        foreach (var (index, icon) in keyIconList.Index()) icon.Prepare(index < keyCount);
    }

    public void Use()
    {
        keyCount = Math.Max(keyCount - 1, 0);
        // The lowered count is the index of the last held icon: with 3 keys it becomes 2, and icon
        // 2 goes dark.
        keyIconList[keyCount].OnUse();
    }

    public void Increase(int amount)
    {
        if (amount <= 0) return;

        // With 1 key and an amount of 3, end is capped at 3, so icons 1 and 2 light up.
        for (var end = Math.Min(keyCount + amount, MaxKeys); keyCount < end; keyCount++) keyIconList[keyCount].OnGet();
        ChestKeyManager.Instance.SaveCurrentKeyCount(keyCount);
    }

    public void ShowKeys()
    {
        foreach (var icon in keyIconList.Where(icon => icon.IsEnable)) icon.OnGet();
    }
}
