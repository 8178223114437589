/*
 * Polls the first touch and passes it to an actor as drag vectors and a touch time. Init must name
 * the actor first, since nothing is polled in OnUpdate without an operational one. Both OnUpdate
 * and the routine begun by StartTouchInfoCor feed OnTap, which updates the shared touch state and
 * ends in Notify. Positions are kept as fractions of the chosen screen side.
 */
namespace Pendrel;

/// <summary>The side of the screen by which drags are measured.</summary>
public enum AdaptRatio { Height, Width }

/// <summary>Turns the first touch into drag vectors for an actor; a drag over half the screen's side gives 1.</summary>
public sealed class PlayerOperationObserver : Observer
{
    ActorProvider? provider;
    float screenSide = Screen.Width, touchTime;
    TouchInfo touchInfo = TouchInfo.None;
    Routine? touchCor;
    Vector2 touchPos, baseTouchPos, normalizedDistanceToDrag, normalizedDistanceToPrevTapPos;

    /// <summary>
    /// Without a provider the comparison is with null and gives false.
    /// </summary>
    bool IsOperational => provider?.MyState == ActorState.State.Operational;

    public void Init(ActorProvider target, AdaptRatio ratio) =>
        (provider, screenSide) = (target, ratio == AdaptRatio.Width ? Screen.Width : Screen.Height);

    public override void Notify() =>
        provider?.UpdateOperationState(touchInfo, normalizedDistanceToDrag, normalizedDistanceToPrevTapPos, touchTime);

    public void OnTap(TouchInfo info)
    {
        // Canceled and None rank above Ended in the enum, so neither reaches the actor.
        if (info > TouchInfo.Ended) return;
        // The old position is taken before touchPos is overwritten, as the movement since the last
        // step is measured from it.
        var (previous, position) = (touchPos, TapUtility.GetTouchPosition() / screenSide);
        if (info == TouchInfo.Began) (touchTime, touchPos, baseTouchPos) = (0, position, position);
        // Began and Ended report no movement; Ended still passes on the touch time gathered so
        // far.
        normalizedDistanceToDrag = normalizedDistanceToPrevTapPos = Vector2.Zero;
        if (info is TouchInfo.Moved or TouchInfo.Stationary)
        {
            (touchTime, touchPos) = (touchTime + Time.Step, position);
            // On a side of 1080 pixels, a drag of 270 is 0.25 of it and gives 0.5, and one of 540
            // or more gives 1. Each axis is clamped by itself.
            normalizedDistanceToDrag = Vector2.Clamp(2 * (position - baseTouchPos), -Vector2.One, Vector2.One);
            normalizedDistanceToPrevTapPos = Vector2.Clamp(2 * (position - previous), -Vector2.One, Vector2.One);
        }
        Notify();
    }

    public void StartTouchInfoCor()
    {
        // Two routines at once would count the touch time twice.
        StopTouchInfoCor();
        touchCor = StartRoutine(UpdateTouchInfo());
    }

    public void StopTouchInfoCor() => touchCor?.Stop();

    protected override void OnUpdate()
    {
        if (IsOperational) OnTap(touchInfo = TapUtility.GetTouchInfo());
    }

    IEnumerator<Wait> UpdateTouchInfo()
    {
        // A touch that is already under way starts a new drag.
        if ((touchInfo = TapUtility.GetTouchInfo()) is TouchInfo.Moved or TouchInfo.Stationary or TouchInfo.Ended)
            OnTap(touchInfo = TouchInfo.Began);
        while (true)
        {
            yield return Wait.Frame;
            touchInfo = TapUtility.GetTouchInfo();
            // The routine ends for good once the actor is no longer operational; StartTouchInfoCor
            // has to be called to begin again.
            if (!IsOperational) yield break;
            OnTap(touchInfo);
        }
    }
}
