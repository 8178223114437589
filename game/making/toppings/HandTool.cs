/*
 * Turns the player's touches into tool actions while a tool is selected. StartOperating runs a
 * routine that passes the touch state to UpdateState in each frame where canOperate is true, and
 * UpdateState calls OnTapStart, OnTapping or OnTapEnd. Subclasses do the dropping there and report
 * it through IsPutFirst, which can lead to OnFirstPut. Prepare must come before selection, as it
 * sets the type, group and mode that the later steps read.
 */
namespace Pizza;

/// <summary>What all tools share: reading the touch while selected, and the customer's reaction to their first use.</summary>
public abstract class HandTool : MapObject, IToppinger
{
    protected bool canOperate;
    protected CookMode cookMode;

    Routine? operatingCor;
    bool isPutFirst;

    public ToppingGroup MyGroup { get; private set; }
    public ToppingType MyType { get; private set; }

    /// <summary>Setting it for the first time makes the customer react. It cannot be cleared.</summary>
    public bool IsPutFirst
    {
        get => isPutFirst;
        set
        {
            if (isPutFirst) return;
            // Outside Free mode the flag is set without OnFirstPut, so neither the reaction nor
            // the call to Putted happens.
            if (value && cookMode == CookMode.Free) OnFirstPut();
            isPutFirst = value;
        }
    }

    public virtual void Prepare(ToppingGroup group, ToppingType type) =>
        (MyGroup, MyType, isPutFirst, cookMode) = (group, type, false, CookingManager.Instance.MyCookMode);

    public abstract void OnSelect();

    public abstract void OnRelease();

    public abstract void OnFinish();

    public void Destroy() => Node.DestroyLater();

    public void UpdateState(TouchInfo info, float dt)
    {
        switch (info)
        {
            case TouchInfo.Began: OnTapStart(); break;
            case TouchInfo.Moved or TouchInfo.Stationary: OnTapping(dt); break;
            case TouchInfo.Ended: OnTapEnd(); break;
        }
    }

    protected abstract void OnTapStart();

    /// <returns>Whether anything was put.</returns>
    protected abstract bool OnTapping(float dt);

    protected virtual void OnTapEnd() { }

    protected virtual void OnFirstPut()
    {
        var (visitor, orders) = (ThisStageManager.Instance.CurrentVisitor, OrderManager.Instance);
        // The first match wins, so a key topping pleases even a Happeninger, and the group counts
        // only for other visitors.
        if (visitor.CheckKeyTopping(MyType)) orders.Glad();
        else if (visitor.MyVisitorType == BaseVisitor.VisitorType.Happeninger) orders.Angry();
        else if (visitor.CheckKeyGroups(MyGroup)) orders.Laugh();
        CookingManager.Instance.MyDough.Putted(MyType);
    }

    protected void StartOperating()
    {
        // Selecting twice without a release would otherwise leave two loops, each adding dt to the
        // same tool.
        operatingCor?.Stop();
        operatingCor = StartRoutine(Operating());
    }

    protected void StopOperating()
    {
        operatingCor?.Stop();
        canOperate = false;
    }

    /// <summary>Comes in from the left to the middle of the table, taking no touches on the way.</summary>
    protected void SlideIn(float distance, float duration, Action? onArrived = null)
    {
        canOperate = false;
        MoveWorldPos(Vector3.Left * distance, Vector3.Zero, duration, () =>
        {
            canOperate = true;
            onArrived?.Invoke();
        });
    }

    protected void SlideOut(float distance, float duration, Action onGone) =>
        MoveWorldPos(MyWorldPos + Vector3.Right * distance, duration, onGone);

    protected void Pause(float duration, Action then) => MoveWorldPos(MyWorldPos, duration, then);

    IEnumerator<Wait> Operating()
    {
        while (true)
        {
            // The loop keeps cycling while canOperate is false, so a slide can block touches
            // without restarting the routine.
            yield return Wait.Frame;
            if (canOperate) UpdateState(TapUtility.GetTouchInfo(), Time.Delta);
        }
    }
}
