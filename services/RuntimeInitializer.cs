namespace Nimbra;

/// <summary>Starts the services that cannot wait for their first use.</summary>
public static class RuntimeInitializer
{
    /// <summary>Once per run, after the host has provided the outside services and before the first scene opens.</summary>
    public static void InitializeBeforeSceneLoad()
    {
        MainThreadActionContainer.CreateInstance();
        ConsentManager.Instance.Init();
        if (ReengagementNotificationManager.Exists()) ReengagementNotificationManager.Instance.Init();
        if (CrossPromotionAdManager.Exists()) CrossPromotionAdManager.Instance.Init();
        AchievementManager.Instance.Init();
        UserDataManager.Instance.Login();
    }
}
