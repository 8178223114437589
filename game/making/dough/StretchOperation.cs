/*
 * Casts at the dough through Aim and hands the hit to the current dough as a push. OnStartPhase
 * and OnEndPhase frame the stretch phase and its tutorial; between them OnTapStart sets the dough
 * moving, OnTapping pushes it and OnTapEnd releases the drag. canStretch carries the drag across
 * calls, and showTutorial remembers whether there is a hint to hide.
 */
namespace Pizza;

/// <summary>Turns the player's drag into pushes on the dough.</summary>
public sealed class StretchOperation : Component
{
    const float Reach = 100;
    const float PressureHeight = 1.5f;
    const int HintedOrders = 3;

    public float pressureForce = 1;
    public required Tutorial_Stretch tutorial;

    Vector3 prevTapPos;
    bool canStretch, isVibrating, showTutorial, isFirstForced;

    static BaseDough TargetDough => CookingManager.Instance.MyDough;

    public void OnStartPhase()
    {
        isFirstForced = false;
        showTutorial = LevelManager.Instance.CurrentLevel < HintedOrders;
        if (showTutorial) tutorial.Show();
    }

    public void OnEndPhase()
    {
        if (showTutorial) tutorial.Hide();
    }

    public void OnTapStart()
    {
        canStretch |= Aim.Hits(Layers.Dough, Reach, out _);
        TargetDough.StartStretch();
        if (!PendrelMath.IsTapOutUI()) PendrelVibration.Instance.MediumVibrate();
    }

    public void OnTapping(TouchInfo info, float dt) => Operate(info, dt);

    public void OnTapEnd() => canStretch = isVibrating = false;

    /// <summary>A drag pushes from the moment that it first meets the dough, and then also from the table beside it.</summary>
    public void Operate(TouchInfo info, float dt)
    {
        canStretch = canStretch || Aim.Hits(Layers.Dough, Reach, out _);
        if (!canStretch || !Aim.Hits(Layers.Dough | Layers.DoughTable, Reach, out var hit)) return;

        // This is the distance between two hits, not divided by dt; NeoDough caps it at 1.
        var holdSpeed = (hit.Point - prevTapPos).Flat.Length();
        prevTapPos = hit.Point;
        var pressurePoint = (hit.Point + hit.Normal * 0.1f) with { Y = PressureHeight };
        // NeoDough uses neither the force nor the direction given here, as it pushes each vertex
        // along its own ray. It returns how many unfixed vertices it reached, so rubbing settled
        // dough does not count as the first stretch.
        var pushed = TargetDough.AddPointForce(info, pressureForce, pressurePoint, hit.Point.Normalized, holdSpeed);
        if (pushed >= 1 && !isFirstForced) OnStretchFirst();
    }

    public void OnStretchFirst()
    {
        isFirstForced = true;
        if (showTutorial) tutorial.Hide();
    }

    /// <summary>A purr that lasts until the finger lifts.</summary>
    public IEnumerator<Wait> Vibrate()
    {
        // OnTapEnd clears the flag, and the loop sees it after the current round of waits.
        for (isVibrating = true; isVibrating;)
        {
            PendrelVibration.Instance.LightVibrate();
            yield return Wait.Frame;
            PendrelVibration.Instance.SelectingVibrate();
            PendrelVibration.Instance.SelectingVibrate();
            yield return Wait.Seconds(0.02f);
        }
    }
}
