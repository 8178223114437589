/*
 * Each activation starts the show afresh, and deactivation stops it. PlayShowing alternates the
 * two poses repeatCount times, then fades the finger and the messages and deactivates the viewer.
 * Pose changes the picture at once and returns the wait that keeps it up.
 */
namespace Pizza;

/// <summary>
/// A finger that holds and lets go in turn, between two messages. It finds its parts among its children by name.
/// </summary>
public sealed class TapAndHoldOperationViewer : uGUIParts
{
    const float PoseTime = 1.5f, FadeTime = 1;

    static readonly Color Dimmed = Color.White.WithAlpha(0.4f);

    /// <summary>
    /// A cycle is two poses of 1.5 seconds, so 100 of them last 300 seconds. At 0 the fade follows
    /// at once.
    /// </summary>
    public int repeatCount = 100;
    public required Sprite tapFinger, releaseFinger;

    Routine? cor;

    ImageParts Finger => field ??= Part<ImageParts>("Finger");
    ImageParts TapArea => field ??= Part<ImageParts>("Circle");
    BaseTextParts HoldMessage => field ??= Part<BaseTextParts>("TapAndHoldText");
    BaseTextParts ReleaseMessage => field ??= Part<BaseTextParts>("ReleaseText");

    protected override void OnActivate()
    {
        base.OnActivate();
        cor?.Stop();
        cor = StartRoutine(PlayShowing());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        cor?.Stop();
    }

    /// <summary>
    /// First throws when no child has the name, so the strings above and the children's names must
    /// change together.
    /// </summary>
    T Part<T>(string name) where T : class => Node.Children.First(child => child.Name == name).Get<T>();

    IEnumerator<Wait> PlayShowing()
    {
        if (TapArea.IsActive) TapArea.Deactivate();
        for (var cycle = 0; cycle < repeatCount; cycle++)
        {
            yield return Pose(tapFinger, lit: HoldMessage, dim: ReleaseMessage);
            yield return Pose(releaseFinger, lit: ReleaseMessage, dim: HoldMessage);
        }

        Finger.ChangeColor(HintColors.ClearWhite, FadeTime);
        HoldMessage.ChangeTextColor(HintColors.ClearWhite, FadeTime);
        ReleaseMessage.ChangeTextColor(HintColors.ClearWhite, FadeTime);
        yield return Wait.Seconds(FadeTime);
        // This comes last because OnDeactivate stops this very routine.
        Deactivate();
    }

    Wait Pose(Sprite finger, BaseTextParts lit, BaseTextParts dim)
    {
        Finger.ChangeImage(finger);
        lit.ChangeTextColor(Color.White);
        dim.ChangeTextColor(Dimmed);
        return Wait.Seconds(PoseTime);
    }
}
