/*
 * Maps each feedback type to a pulse length or a pattern and passes it to AndroidHapticFeedback.
 * Init must run before the first vibration: until the player's choice is loaded or set, Enable is
 * false and Vibrate refuses everything. After that a type needs both Enable and the switches in
 * the settings; UnityVibrate has no switch and needs Enable alone.
 */
namespace Nimbra;

/// <summary>Turns a kind of feedback into a vibration, where both the settings and the player allow it.</summary>
public sealed class VibrationManager : SettingsObject<VibrationManager>, IInitializable
{
    public enum VibrationType
    {
        /// <summary>
        /// The three Notification values must stay next to each other, as IsSetType tests them as a
        /// range.
        /// </summary>
        SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy,
        NotificationSuccess, NotificationWarning, NotificationFailure,
        UnityVibrate,
    }

    public const string VibrationKey = "Vibration";

    const long DurationForSelectionChange = 15, DurationForImpactLight = 20;
    const long DurationForImpactMedium = 30, DurationForImpactHeavy = 40;

    /// <summary>
    /// Milliseconds, waiting and vibrating by turns from an initial wait of 0: this one pulses for
    /// 15, rests for 60 and pulses for 15, 90 in all.
    /// </summary>
    static readonly long[] PatternForNotificationSuccess = [0, 15, 60, 15];
    static readonly long[] PatternForNotificationWarning = [0, 15, 120, 15];
    static readonly long[] PatternForNotificationFailure = [0, 15, 50, 15, 50, 20];

    public bool enableDefault = true;
    public bool selectionChange = true, impactLight = true, impactMedium = true, impactHeavy = true;
    public bool notificationSuccess = true, notificationWarning = true, notificationFailure = true;
    public bool isVibratingOnNonSupportedHapticFeedback;

    /// <summary>The player's choice.</summary>
    public bool Enable { get; private set; }

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        Enable = IOUtility.PlayerPrefs.LoadEncryptedBool(VibrationKey, enableDefault);
    }

    public void SetEnable(bool enable) => IOUtility.PlayerPrefs.SaveEncryptedBool(VibrationKey, Enable = enable);

    public bool IsSupported() => true;

    /// <summary>
    /// The notification types share one answer, true if any of their three switches is on; Vibrate
    /// then checks the single switch. A value outside the enum gives false.
    /// </summary>
    public bool IsSetType(VibrationType type) => type switch
    {
        VibrationType.SelectionChange => selectionChange,
        VibrationType.ImpactLight => impactLight,
        VibrationType.ImpactMedium => impactMedium,
        VibrationType.ImpactHeavy => impactHeavy,
        >= VibrationType.NotificationSuccess and <= VibrationType.NotificationFailure =>
            notificationSuccess || notificationWarning || notificationFailure,
        _ => type == VibrationType.UnityVibrate,
    };

    /// <summary>
    /// True tells that the type passed IsSetType while Enable was on. With only notificationWarning
    /// on, NotificationSuccess passes but matches no case, so the result is true without a pulse.
    /// </summary>
    public bool Vibrate(VibrationType type)
    {
        if (!Enable || !IsSetType(type)) return false;
        switch (type)
        {
            case VibrationType.SelectionChange: AndroidHapticFeedback.Vibrate(DurationForSelectionChange); break;
            case VibrationType.ImpactLight: AndroidHapticFeedback.Vibrate(DurationForImpactLight); break;
            case VibrationType.ImpactMedium: AndroidHapticFeedback.Vibrate(DurationForImpactMedium); break;
            case VibrationType.ImpactHeavy: AndroidHapticFeedback.Vibrate(DurationForImpactHeavy); break;
            case VibrationType.NotificationSuccess when notificationSuccess: PlayOnce(PatternForNotificationSuccess); break;
            case VibrationType.NotificationWarning when notificationWarning: PlayOnce(PatternForNotificationWarning); break;
            case VibrationType.NotificationFailure when notificationFailure: PlayOnce(PatternForNotificationFailure); break;
            case VibrationType.UnityVibrate: AndroidHapticFeedback.Vibrate(); break;
        }
        return true;
    }

    static void PlayOnce(long[] pattern) => AndroidHapticFeedback.Vibrate(pattern, AndroidHapticFeedback.Once);
}
