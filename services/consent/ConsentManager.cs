/*
 * Init drives the flow: it asks the player if needed, then ActivateManagers passes the outcome to
 * analytics, ads and the A/B fetch, in that order. The ad mediation in use decides whether ads
 * start at once or wait for a consent checker's report. All paths are meant to end in HideAll,
 * which removes the dialog and marks the manager as initialized. The answers live in one cached
 * ConsentData object, which must be saved after each change.
 */
namespace Nimbra;

/// <summary>
/// Settles the player's consent, and only then starts analytics, ads and the A/B fetch. Outside the sensitive regions consent
/// is implied; inside them the player accepts a dialog, once per installation.
/// </summary>
public sealed class ConsentManager : SettingsObject<ConsentManager>, IInitializable
{
    /// <summary>
    /// Loading, saving and deleting all use this key. Under another key the stored answers would
    /// not be found, and players in sensitive regions would be asked again.
    /// </summary>
    public const string ConsentKey = "consent";

    /// <summary>The resource path of the dialog's template.</summary>
    public string consentDialogPrefab = "";

    /// <summary>How long the flow waits for the ad network. Ads still start if it reports later.</summary>
    public UnityTimeSpan timeoutSpan = UnityTimeSpan.CreateFromTotalSeconds(10);

    public bool showsDebugLog, isSensitiveRegionForDebug;

    ConsentData? _consent;
    ConsentDialog? dialog;
    Routine? networkTimeout;
    /// <summary>
    /// True from the start of Init until HideAll, so a second Init during the flow does nothing.
    /// </summary>
    bool isInitializing;

    public static string PrivacyPolicyURL => BuildSettings.Current.privacyPolicyUrl;
    public static string TermsURL => BuildSettings.Current.termsUrl;

    public bool IsDecided => Consent.IsDecided;

    static AdMediationType? Mediation => AdManager.Exists() ? AdManager.Instance.MediationType : null;

    /// <summary>
    /// Loaded at first use. Without a save, a new object stands in whose answers are all Undefined,
    /// the enum's zero.
    /// </summary>
    ConsentData Consent => _consent ??= IOUtility.PlayerPrefs.LoadEncryptedObject<ConsentData>(ConsentKey) ?? new();
    /// <summary>
    /// Reading this creates the dialog if there is none alive. Code that only wants to close it
    /// must use the field.
    /// </summary>
    ConsentDialog Dialog => dialog.IsAlive() ? dialog : dialog = Prefab.Instantiate<ConsentDialog>(consentDialogPrefab);

    public void Init()
    {
        if (IsInitialized || isInitializing) return;
        isInitializing = true;
        if (IsSensitiveRegionForHollin() && Consent.ConsentToHollin == Ternary.Undefined)
        {
            // Nothing is activated before the player accepts, hence the return below. On
            // acceptance the indicator replaces the panel while the managers start.
            ShowDialogForConsentToHollin(() =>
            {
                ShowIndicator();
                ActivateManagers();
            });
            return;
        }
        // Chosen here only to ask whether the indicator is needed. Any mediation other than
        // ApplovinMax, even none, falls to the Mopub checker.
        ConsentChecker checker =
            Mediation == AdMediationType.ApplovinMax ? ApplovinConsentChecker.Instance : MopubConsentChecker.Instance;
        if (IsSensitiveRegionForHollin() && checker.ShouldShowIndicator()) ShowIndicator();
        ActivateManagers();
    }

    /// <summary>Decided at the first start, for good.</summary>
    public bool IsSensitiveRegionForHollin()
    {
        if (Consent.IsSensitiveRegionForHollin == Ternary.Undefined)
        {
            var device = Device.Current;
            // The debug setting is read only while no result is saved, so changing it later has no
            // effect until Reset.
            var isSensitive =
                device.IsDebugBuild ? isSensitiveRegionForDebug : SensitiveResion.SensitiveRegions.Contains(device.Region);
            Consent.IsSensitiveRegionForHollin = isSensitive ? Ternary.True : Ternary.False;
            Save();
        }
        return Consent.IsSensitiveRegionForHollin == Ternary.True;
    }

    public Ternary IsConsentedToHollin() => Consent.ConsentToHollin;

    public void SetConsentToHollin(Ternary state)
    {
        // Undefined is saved as well, which leaves the question open for the next start. It then
        // logs an error and ends the flow without starting ads.
        Consent.ConsentToHollin = state;
        Save();
        if (state != Ternary.Undefined) return;
        Log.Error("Consent.ConsentToHollin must not be Ternary.Undefined.");
        HideAll();
    }

    /// <summary>Forgets the answers. Once this run's flow has ended, the player is asked at the next start.</summary>
    public void Reset()
    {
        ResetConsentData();
        // Starts a flow only if none has begun in this run, since Init returns at once while one
        // is running or after it has ended.
        Init();
    }

    public void ShowLog(string line)
    {
        if (showsDebugLog && Device.Current.IsDebugBuild) Log.Info(line);
    }

    static void OpenPrivacyPolicy() => Outside.Get<ILinkOpener>().Open(PrivacyPolicyURL);

    static void ActivateAnalyticsManager(bool isConsented) => AnalyticsManager.Instance.Activate(isConsented);

    static void ActivateRemoteConfigManager(bool isConsented)
    {
        if (isConsented && RemoteConfigManager.Exists()) RemoteConfigManager.Instance.FetchAsyncAndActivateForABTest();
    }

    void Save() => IOUtility.PlayerPrefs.SaveEncryptedObject(ConsentKey, Consent);

    void ResetConsentData()
    {
        IOUtility.PlayerPrefs.DeleteEncryptedKey(ConsentKey);
        ApplovinConsentChecker.Instance.Reset();
        MopubConsentChecker.Instance.Reset();
        // Drops the cached copy too; otherwise the next Save would write the old answers back.
        _consent = null;
    }

    void ActivateManagers()
    {
        // Outside the sensitive regions this is true whatever the stored answer. Inside them only
        // True counts, so Undefined is treated like a refusal.
        var isConsented = !IsSensitiveRegionForHollin() || Consent.ConsentToHollin == Ternary.True;
        ActivateAnalyticsManager(isConsented);
        ActivateAdManager(isConsented);
        ActivateRemoteConfigManager(isConsented);
    }

    void ActivateAdManager(bool isConsented)
    {
        // The consent is handed over before any case below starts the mediation or its ad units.
        if (Mediation is not null) AdmobConsentChecker.Instance.SetAdConsent(isConsented);
        switch (Mediation)
        {
            case AdMediationType.IronsouceWaterfall:
                IronsourceConsentChecker.Instance.SetConcented(isConsented);
                AdManager.Instance.InitAdMediation();
                StartAds();
                break;
            case AdMediationType.ApplovinMax:
                // If the network may not start, the player is asked through the dialog, and ads
                // start only after acceptance has been passed on to the checker.
                AwaitNetwork(ApplovinConsentChecker.Instance, whenRefused: () => ShowDialogForConsentToHollin(() =>
                {
                    ApplovinConsentChecker.Instance.SetUserConsent();
                    StartAds();
                }));
                break;
            case AdMediationType.MopubWaterfall:
                MopubConsentChecker.Instance.SetTimeout(timeoutSpan.ToTimeSpan());
                AwaitNetwork(MopubConsentChecker.Instance, whenRefused: HideAll);
                break;
            // Reached when there is no ad manager or the mediation has no case above: the flow
            // ends without ads.
            default:
                HideAll();
                break;
        }
    }

    void AwaitNetwork(ConsentChecker checker, Action whenRefused)
    {
        // The timer is set before the checker starts, so that even an immediate report finds it
        // and stops it. If it runs out, the flow ends, but the callback stays in place and can
        // still start ads later.
        networkTimeout = ApplicationStatusDetector.Instance.DoAfterSecondsRealtime(timeoutSpan.ToTotalSeconds(), HideAll);
        checker.Init(mayStart =>
        {
            // Stopped before whenRefused, so the timeout cannot close a dialog the player is still
            // reading.
            networkTimeout?.Stop();
            if (mayStart) StartAds();
            else whenRefused();
        });
        AdManager.Instance.InitAdMediation();
        // The dummy adapter starts no network, so no report would ever come.
        if (AdManager.Instance.ShouldUseDummyInterstitialAds) StartAds();
    }

    void StartAds()
    {
        AdManager.Instance.InitAdUnits();
        HideAll();
    }

    void ShowDialogForConsentToHollin(Action accepted)
    {
        // The handlers are assigned, not added, so when the same dialog is shown a second time the
        // earlier accept action is replaced and does not run again.
        Dialog.PlivacyPolicyButton.onClick = OpenPrivacyPolicy;
        Dialog.AcceptButton.onClick = () =>
        {
            SetConsentToHollin(Ternary.True);
            accepted();
        };
        // The dialog may still show the indicator from an earlier step.
        Dialog.HideIndicator();
        Dialog.ShowBackgrond(0);
        Dialog.ShowDialog(0);
    }

    void ShowIndicator()
    {
        Dialog.ShowBackgrond(0);
        Dialog.HideDialog(0);
        Dialog.ShowIndicator();
    }

    void HideAll()
    {
        networkTimeout?.Stop();
        // Uses the field, as the property would create a dialog just to destroy it. A repeated
        // call, such as a late report after the timeout, finds null and closes nothing.
        dialog?.HideIndicator();
        dialog?.HideBackground(0, destroys: true);
        (dialog, isInitializing, IsInitialized) = (null, false, true);
    }

    /// <summary>The saved answers.</summary>
    public sealed class ConsentData
    {
        public Ternary IsSensitiveRegionForHollin, ConsentToHollin, IsSensitiveRegionForAppLovin, ConsentToAppLovin;

        /// <summary>
        /// Undecided while the region is unknown, or while it is sensitive and the player has not
        /// answered; a sensitive region with a stored False counts as decided. The mediation can
        /// then still object: for ApplovinMax only the pair True and False does, so an Undefined
        /// there passes.
        /// </summary>
        public bool IsDecided =>
            (IsSensitiveRegionForHollin, ConsentToHollin) is not ((Ternary.Undefined, _) or (Ternary.True, Ternary.Undefined))
            && Mediation switch
            {
                AdMediationType.ApplovinMax =>
                    (IsSensitiveRegionForAppLovin, ConsentToAppLovin) is not (Ternary.True, Ternary.False),
                AdMediationType.MopubWaterfall => MopubConsentChecker.Instance.IsDecided(),
                _ => true,
            };
    }
}
