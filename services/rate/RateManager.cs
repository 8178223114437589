using System.Globalization;
using System.Text.Json.Serialization;

namespace Nimbra;

/// <summary>Asks the player for a rating: a good one leads to the store's page, a poor one to a feedback mail.</summary>
public sealed class RateManager : SettingsObject<RateManager>, IInitializable
{
    public enum RateState { Unrated, Rated, Refusal }

    public const string RateDataKey = "RateData";

    /// <summary>The lowest rating that leads to the store's page; a lower one leads to the feedback mail.</summary>
    public const int GoodScore = 4;

    const int DefaultAppStoreId = 0;

    /// <summary>The resource path of the dialog's template.</summary>
    public string dialogTemplate = "";

    public string titleLabelText = "Like our game?";
    public string rateLabelText = "Rate now", refuseLabelText = "No, thanks", postponeLabelText = "Remind me later";
    public UnityTimeSpan intervalOnPostponed = new(UnityTimeSpan.TimeUnit.Hours, 12);
    public UnityTimeSpan intervalOnRefused = new(UnityTimeSpan.TimeUnit.Days, 365);
    public int appStoreId = DefaultAppStoreId;

    RateData data = new();
    RateDialog? dialog;
    string emailAdress = "";

    public int CountToShow => data.CountToShow;
    public int RateScore => data.RateScore;

    static string DefaultEmailAdress => BuildSettings.Current.feedbackAddress;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        data = IOUtility.PlayerPrefs.LoadEncryptedObject<RateData>(RateDataKey) ?? new();
        emailAdress = string.Format(CultureInfo.InvariantCulture, DefaultEmailAdress, Device.Current.AppIdentifier);
    }

    /// <returns>
    /// Whether the dialog is showing. It is held back for a while after an answer, and for good after a rating.
    /// </returns>
    public bool ShowRateDialog()
    {
        var interval = data.State == RateState.Refusal ? intervalOnRefused : intervalOnPostponed;
        if (data.State == RateState.Rated || Clock.Now - data.ChangedStateDateTime < interval.ToTimeSpan()) return false;

        if (!dialog.IsAlive()) dialog = Resources.Load<Template>(dialogTemplate)?.Instantiate().Get<RateDialog>();
        if (dialog is null) AnalyticsManager.Instance.SendEvent(DefaultEventKeys.FailToShowRateDialogKey);
        dialog?.Show(titleLabelText);
        return dialog is not null;
    }

    public void Rate(int score)
    {
        SetState(RateState.Rated, score);
        if (score >= GoodScore) OpenReviewPage();
        else
            OpenMailer(
                $"{Device.Current.AppName}({Device.Current.AppVersion}) Feedback", "Please tell us what you didn't like: ");
    }

    public void Postpone() => SetState(RateState.Unrated, 0);

    public void SetState(RateState state, int score)
    {
        (data.State, data.RateScore, data.ChangedStateDateTime) = (state, score, Clock.Now);
        data.CountToShow++;
        if (score > 0) AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostRateScoreKey, score);
        SaveData();
    }

    public void OpenReviewPage() => Outside.Get<ILinkOpener>().Open($"market://details?id={Device.Current.AppIdentifier}");

    /// <summary>The texts are escaped, so that neither can add fields to the link.</summary>
    public void OpenMailer(string subject, string body) => Outside.Get<ILinkOpener>()
        .Open($"mailto:{emailAdress}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public bool IsValid()
    {
        var needsId = !AnalyticsServices.IsDemoApp && EditorExtensions.GetApplicationPlatform() == DevicePlatform.IOS;
        if (!needsId || appStoreId != DefaultAppStoreId) return true;
        Log.Error("You must set a vaild App ID in AppStore.");
        return false;
    }

    public void SaveData() => IOUtility.PlayerPrefs.SaveEncryptedObject(RateDataKey, data);

    public void ResetData()
    {
        IOUtility.PlayerPrefs.DeleteEncryptedKey(RateDataKey);
        data = new();
    }

    /// <summary>The player's last answer, and when it was given.</summary>
    public sealed class RateData
    {
        public RateState State;
        public int RateScore, CountToShow;

        [JsonInclude]
        string changedStateDateTime = DateTime.MinValue.ToString(CultureInfo.CurrentCulture);

        /// <summary>A text that does not parse counts as never.</summary>
        public DateTime ChangedStateDateTime
        {
            get => DateTime.TryParse(changedStateDateTime, CultureInfo.CurrentCulture, out var time) ? time : DateTime.MinValue;
            set => changedStateDateTime = value.ToString(CultureInfo.CurrentCulture);
        }
    }
}
