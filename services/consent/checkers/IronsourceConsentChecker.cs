namespace Nimbra;

/// <summary>For a network that asks nothing itself and only reads the stored answer.</summary>
public sealed class IronsourceConsentChecker : ConsentChecker
{
    public const string KeyForConsent = "IronsourceConsent";

    public static IronsourceConsentChecker Instance { get; } = new();

    public void SetConcented(bool isConsented) => Store(KeyForConsent, isConsented);

    public override bool IsDecided() => Stored(KeyForConsent) != Ternary.Undefined;

    public override void Reset() => Prefs.DeleteKey(KeyForConsent);

    public override string GetSensitivity() => nameof(Ternary.Undefined);

    public override string GetConsent() => $"{Stored(KeyForConsent)}";
}
