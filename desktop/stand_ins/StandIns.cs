namespace Pizza.Desktop;

/// <summary>
/// Local replacements for the outside services. They need no window, and nothing leaves the machine through them.
/// </summary>
public static class StandIns
{
    /// <summary>Once per run, before the services start.</summary>
    public static void Install()
    {
        var journal = new AnalyticsJournal(Runtime.Options.DataFolder);
        Runtime.AtStop(journal.Dispose);
        Outside.Provide<IEventAnalytics>(() => new LocalEventAnalytics(journal));
        Outside.Provide<ISocialAnalytics>(() => new LocalSocialAnalytics(journal));
        Outside.Provide<IAttribution>(() => new LocalAttribution(journal));
        Outside.Provide<ICustomAnalytics>(() => new LocalCustomAnalytics(journal));
        Outside.Provide<IRemoteConfig>(() => new LocalRemoteConfig());
        Outside.Provide<IVibrator>(() => new TickingVibrator());
        Outside.Provide<IAdNetwork>(() => new LocalAdNetwork());
        Outside.Provide<IStore>(() => new LocalStore());
        // The store opens in the game's first frames, and reads its catalogue then.
        Resources.PrepareToRead<List<StoreOffer>>();
        Outside.Provide<ILocalNotifications>(() => new LocalNotifications());
        Outside.Provide<IWebClient>(() => new HttpWebClient());
        Outside.Provide<IAdvertisingIdentifier>(() => new NoAdvertisingIdentifier());
        Outside.Provide<IAndroidBridge>(() => new LoggedAndroidBridge());
        Outside.Provide<ILinkOpener>(() =>
            new LinkOpener(address => Log.Info($"There is no window from which to open {address}")));
    }
}
