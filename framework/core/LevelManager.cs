/*
 * Keeps the zero-based level in memory and in encrypted preferences. Init loads it when the
 * manager is created, and Increase raises and saves it in one go. ChangeLevel takes another path:
 * it writes the preference and reloads the scene, whose new manager then reads the number.
 */
using Nimbra;

namespace Pendrel;

/// <summary>The saved level. In the restaurant it counts the orders finished so far.</summary>
public sealed class LevelManager : SingletonMonoBehaviour<LevelManager>
{
    const string Key = "CurrentLevel";
    const int MaxLevel = 998;

    public LevelGauge? levelGauge;

    int? level;

    /// <summary>
    /// Setting this changes memory only; ResistLevel must follow for the level to outlast the
    /// scene.
    /// </summary>
    public int CurrentLevel { get => level ??= IOUtility.PlayerPrefs.LoadEncryptedInt(Key, 0); set => level = value; }
    public int NextLevel => CurrentLevel + 1;
    public int ShownCurrentLevel => CurrentLevel + 1;
    /// <summary>
    /// Level 0 gives 1 and level 998 gives 999, the highest value.
    /// </summary>
    public int CurrentAddScore => Math.Min(CurrentLevel + 1, MaxLevel + 1);

    public void Init() => level = IOUtility.PlayerPrefs.LoadEncryptedInt(Key, 0);

    public void Increase()
    {
        if (CurrentLevel >= MaxLevel) return;
        CurrentLevel++;
        ResistLevel();
    }

    public void ResistLevel() => IOUtility.PlayerPrefs.SaveEncryptedInt(Key, CurrentLevel);

    /// <summary>Reloads the scene at another level.</summary>
    public void ChangeLevel(int num)
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt(Key, num);
        GameManager.Instance.Retry();
    }

    public void UpdateProgress(float progressRate) => levelGauge?.UpdateProgressBar(progressRate, 0.25f);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Init();
    }
}
