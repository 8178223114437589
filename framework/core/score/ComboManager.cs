namespace Pendrel;

/// <summary>Counts successes in a row and comments on them.</summary>
public sealed class ComboManager : SingletonMonoBehaviour<ComboManager>
{
    /// <summary>Where a combo would be saved; it lasts a scene only, so nothing is.</summary>
    public const string key = "CurrentCombo";

    const float MessageTime = 0.5f;

    public required Message message;

    public int CurrentCombo { get; private set; }

    public void Init() => CurrentCombo = 1;

    public void Increase()
    {
        CurrentCombo++;
        message.Display("GOOD!", MessageTime);
    }

    public void ResetCombo()
    {
        if (CurrentCombo != 1) message.Display("MISS", MessageTime);
        CurrentCombo = 1;
    }

    /// <summary>A combo does not outlast its scene, so there is nothing to save.</summary>
    public void SaveCurrentCombo() { }

    protected override void OnStart() => CurrentCombo = 0;
}
