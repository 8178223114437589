/*
 * Subscribes to the ad network's start-up report, stores whether consent applies there and reports
 * whether ads may start. The two stored answers drive the indicator, while the player's own answer
 * is read from ConsentManager when the report arrives.
 */
namespace Nimbra;

/// <summary>Learns from the ad network, as it starts, whether it needs consent, and passes the player's on.</summary>
public sealed class ApplovinConsentChecker : ConsentChecker
{
    public const string KeyForSensitivity = "ApplovinSensitivity";
    public const string KeyForConsent = "ApplovinConsent";

    public static ApplovinConsentChecker Instance { get; } = new();

    /// <summary>
    /// An unknown need for consent shows it, and so does a need without an answer; a stored False
    /// for sensitivity hides it whatever the consent.
    /// </summary>
    public override bool ShouldShowIndicator() =>
        (Stored(KeyForSensitivity), Stored(KeyForConsent)) is (Ternary.Undefined, _) or (Ternary.True, Ternary.Undefined);

    public override bool IsDecided() => !ShouldShowIndicator();

    public override void Init(Action<bool> finished) => Outside.Get<IAdNetwork>().Initialized += state =>
    {
        // An undefined state ends here without calling finished, whereas Unknown stores nothing
        // yet still reports true.
        if (!Enum.IsDefined(state)) return;
        var applies = state == ConsentDialogState.Applies;
        if (state != ConsentDialogState.Unknown) Store(KeyForSensitivity, applies);
        var isConsented = ConsentManager.Instance.IsConsentedToHollin() == Ternary.True;
        if (applies && isConsented) SetUserConsent();
        finished(!applies || isConsented);
    };

    public void SetUserConsent()
    {
        Outside.Get<IAdNetwork>().SetHasUserConsent(true);
        Store(KeyForConsent, true);
    }

    public override void Reset()
    {
        Prefs.DeleteKey(KeyForSensitivity);
        Prefs.DeleteKey(KeyForConsent);
    }

    public override string GetSensitivity() => $"{Stored(KeyForSensitivity)}";

    public override string GetConsent() => $"{Stored(KeyForConsent)}";
}
