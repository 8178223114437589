namespace Nimbra;

/// <summary>An ad network's own view of consent. The base has none, and never reports.</summary>
public class ConsentChecker
{
    public virtual bool ShouldShowIndicator() => false;

    public virtual bool IsDecided() => true;

    /// <param name="finished">Told whether ads may start without asking the player.</param>
    public virtual void Init(Action<bool> finished) { }

    public virtual void Reset() { }

    public virtual string GetSensitivity() => "abstract";

    public virtual string GetConsent() => "abstract";

    protected static Ternary Stored(string key) => (Ternary)Prefs.GetInt(key);

    protected static void Store(string key, bool answer)
    {
        Prefs.SetInt(key, (int)(answer ? Ternary.True : Ternary.False));
        Prefs.SaveAtFrameEnd();
    }
}
