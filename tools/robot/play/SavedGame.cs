using Nimbra;

namespace Pizza.Robot.Play;

/// <summary>
/// Prepares the saves before the game opens, for a test or a measurement that starts late in it. The player never does this.
/// </summary>
public static class SavedGame
{
    const int OrdersPerDay = 3;

    /// <param name="day">Counted from 0.</param>
    public static void SkipTo(int day)
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt("CurrentLevel", day * OrdersPerDay);
        IOUtility.PlayerPrefs.SaveEncryptedObject("DateDataKey", new ThisStageManager.DateData { currentDate = day });
    }

    public static void OwnEveryTopping() =>
        IOUtility.PlayerPrefs.SaveEncryptedObject("ToppingSaveData", new ToppingSystem.SaveData
        {
            dataList =
                [.. Enum.GetValues<ToppingType>().Select(type => new ToppingSystem.ToppingData { type = type, isUnlock = true })],
        });
}
