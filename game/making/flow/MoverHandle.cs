/*
 * Takes the paddle from its place in the oven to a fixed distance outside. By hand, it waits for a
 * grab and follows the drag until the paddle is past the pull length; on automatic it goes
 * straight to the final slide, whose end reports the cleared level and then completes the dough.
 */
namespace Pizza;

/// <summary>
/// Slides the paddle with the baked pizza out of the oven, by itself or after the player has pulled it, and calls for the result.
/// </summary>
public sealed class MoverHandle : Component
{
    const float SlideLength = 19;
    const float PullLength = 9;
    const float FullSpeedPixels = 30;

    public required BaseEffect smokeEffect;
    public int handleSpeed = 200;
    public Tutorial_Bake? tutorial;

    bool showTutorial;

    PizzaMover Paddle => field ??= Node.Get<PizzaMover>();

    public void StartHandleOperation(bool isAuto)
    {
        showTutorial = !isAuto;
        if (showTutorial) tutorial?.Show(Tutorial_Bake.Type.Pull);
        StartRoutine(OperateHandle(isAuto));
    }

    IEnumerator<Wait> OperateHandle(bool isAuto)
    {
        while (!isAuto && !IsGrabbed()) yield return Wait.Frame;
        PendrelVibration.Instance.MediumVibrate();
        if (showTutorial) tutorial?.Hide();

        var start = Paddle.MyWorldPos;
        if (!isAuto) yield return StartRoutine(Pulling(start));

        if (OrderManager.Instance.starJudgement.currentStar != 0) smokeEffect.Play();
        // Measured from the starting place, so a paddle already pulled 9 units ends at the same
        // spot as an automatic one.
        Paddle.MoveWorldPos(start - Paddle.MyForward * SlideLength, 0.75f, () =>
        {
            GameManager.Instance.LevelClear();
            CookingManager.Instance.MyDough.OnComplete();
        });
    }

    static bool IsGrabbed() => TapUtility.GetTouchInfo() == TouchInfo.Began && Aim.Hits(Layers.PizzaMover, 100, out _);

    IEnumerator<Wait> Pulling(Vector3 start)
    {
        var previousY = Input.PointerPosition.Y;
        while (Vector3.Distance(Paddle.MyWorldPos, start) <= PullLength)
        {
            yield return Wait.Frame;
            var (touch, y) = (TapUtility.GetTouchInfo(), Input.PointerPosition.Y);
            if (touch == TouchInfo.Moved)
            {
                // A drag of 15 pixels in a frame gives half speed and 30 or more full speed. A
                // falling pointer Y draws the paddle out.
                var push = Math.Clamp((y - previousY) / FullSpeedPixels, -1, 1);
                var candidate = Paddle.MyWorldPos + Paddle.MyForward * push * handleSpeed * Time.Delta;
                // Drops any step that would push the paddle deeper than where it started.
                if (candidate.Z <= start.Z) Paddle.MoveWorldPos(candidate);
            }
            // A new press resets the reference height, so lifting the finger and pressing
            // elsewhere causes no jump.
            if (touch is TouchInfo.Began or TouchInfo.Moved) previousY = y;
        }
    }
}
