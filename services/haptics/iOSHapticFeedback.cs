/*
 * Keeps one registered instance and logs the steps of a feedback generator, without any vibration.
 * Instance returns the registered component or creates one, and OnCreate does the registering. The
 * step logs appear only with debug on; warnings and errors appear regardless.
 */
namespace Nimbra;

/// <summary>
/// The feedback generators of the other phone system. Here there are none, so it only keeps their books and logs.
/// </summary>
public class iOSHapticFeedback : Component
{
    public enum FeedbackType { SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy, Success, Warning, Failure, None }

    static readonly PerRun<iOSHapticFeedback?> Cached = new(() => null);

    public bool debug;
    public HashSet<FeedbackType> usedFeedbackTypes = [.. Enum.GetValues<FeedbackType>().Where(type => type != FeedbackType.None)];

    public static iOSHapticFeedback Instance
    {
        get
        {
            if (Cached.Value is var cached && cached.IsAlive()) return cached;
            Log.Warning("No iOS Haptic Feedback instance available. Creating one.");
            // Makes the base type, so an iOSHapticFeedbackAdvanced is returned only if one was
            // registered earlier.
            return Scene.Create(nameof(iOSHapticFeedback)).Add(new iOSHapticFeedback());
        }
    }

    public bool IsSupported() => false;

    public void Trigger(FeedbackType type)
    {
        // Only types in the set are accepted; None is not among them by default.
        if (usedFeedbackTypes.Contains(type)) Note("Trigger", type);
        else Log.Error("You cannot trigger a feedback generator without instantiating it first");
    }

    protected void Note(string step, FeedbackType type)
    {
        if (debug) Log.Info($"{step} iOS feedback generator {type}");
    }

    protected override void OnCreate()
    {
        // A second component is left in place but unregistered, and OnDestroy then skips its
        // release notes.
        if (Cached.Value.IsAlive())
        {
            Log.Warning("There is already an instance of iOSHapticFeedback.");
            return;
        }
        Cached.Value = this;
        foreach (var type in usedFeedbackTypes) Note("Instantiate", type);
    }

    protected override void OnDestroy()
    {
        if (Cached.Value != this) return;
        foreach (var type in usedFeedbackTypes) Note("Release", type);
    }
}

/// <summary>Also lets a generator be warmed up ahead of its pulse.</summary>
public sealed class iOSHapticFeedbackAdvanced : iOSHapticFeedback
{
    public void Prepare(FeedbackType type) => Note("Prepare", type);
}
