/*
 * Turns the app's pause and quit callbacks into events and polls the device for turns. OnAppPause
 * pairs each resumption with the suspension before it and measures the time between them; the
 * orientation poll starts on creation where more than one orientation is allowed.
 */
namespace Nimbra;

/// <summary>
/// Tells of suspending, resuming, quitting and turning the device. It outlives scenes, so long delays run on it.
/// </summary>
public sealed class ApplicationStatusDetector : SingletonMonoBehaviour<ApplicationStatusDetector>
{
    public delegate void ResumeUnityEvent(TimeSpan timeAway);

    public delegate void ChangeOrientaionUnityEvent(DeviceOrientation orientation);

    const float OrientationPollSeconds = 0.1f;

    DateTime suspendedDateTime;
    bool isSuspended;

    public event Action? OnSuspend;
    public event ResumeUnityEvent? OnResume;
    public event Action? OnQuit;
    public event ChangeOrientaionUnityEvent? OnChangeOrientation;

    public static bool IsOrientationRotatable() => Device.Current.AllowedOrientations.Count > 1;

    public static bool HasNetworkConnection() => Device.Current.IsOnline;

    /// <summary>
    /// Starts a further poll on each call, so a call beside the one from AwakeValidly would raise
    /// OnChangeOrientation twice for a turn.
    /// </summary>
    public Routine DetectOrientationChange() => StartRoutine(PollOrientation());

    protected override void AwakeValidly()
    {
        DontDestroyOnLoad();
        if (IsOrientationRotatable()) DetectOrientationChange();
    }

    protected override void OnAppPause(bool paused)
    {
        // Repeated reports are dropped, as is a resume with no suspension before it, which would
        // measure from an unset suspendedDateTime.
        if (isSuspended == paused) return;
        isSuspended = paused;
        if (paused)
        {
            suspendedDateTime = Clock.Now;
            OnSuspend?.Invoke();
        }
        else
        {
            OnResume?.Invoke(Clock.Now - suspendedDateTime);
        }
    }

    protected override void OnAppQuit() => OnQuit?.Invoke();

    IEnumerator<Wait> PollOrientation()
    {
        // Null until the first usable reading, which is therefore remembered without an event.
        // Flat and unknown readings are passed over: portrait, face up, portrait raises nothing.
        DeviceOrientation? known = null;
        while (true)
        {
            if (Device.Current.Orientation
                is not (DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown)
                and var current)
            {
                if (known is not null && current != known) OnChangeOrientation?.Invoke(current);
                known = current;
            }
            yield return Wait.Seconds(OrientationPollSeconds);
        }
    }
}
