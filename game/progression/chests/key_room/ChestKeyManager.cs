/*
 * Keeps the key count in encrypted preferences, with 0 as the default; it checks no range on
 * reading or writing, so KeyList clamps what it loads to 0 to 3.
 */
using Nimbra;

namespace Pendrel.ChestRoom;

/// <summary>The saved number of chest keys.</summary>
public sealed class ChestKeyManager : SingletonMonoBehaviour<ChestKeyManager>
{
    const string ChestKeyCountKey = "ChestKeyCount";

    public int GetCurrentKeyCount() => IOUtility.PlayerPrefs.LoadEncryptedInt(ChestKeyCountKey, 0);

    public void SaveCurrentKeyCount(int count) => IOUtility.PlayerPrefs.SaveEncryptedInt(ChestKeyCountKey, count);

    public void UpdateKeyCount(int count) => SaveCurrentKeyCount(count);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }
}
