namespace Nimbra;

/// <summary>For a network whose client this build lacks. It never reports, so the wait for it ends by its time-out.</summary>
public sealed class MopubConsentChecker : ConsentChecker
{
    static readonly PerRun<MopubConsentChecker> Shared = new(() => new());

    public static MopubConsentChecker Instance => Shared.Value;

    public TimeSpan Timeout { get; private set; }

    public void SetTimeout(TimeSpan timeout) => Timeout = timeout;
}
