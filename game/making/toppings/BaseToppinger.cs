namespace Pizza;

/// <summary>A tool that drops pieces from its own pool onto the dough: by default one for each touch.</summary>
public class BaseToppinger : HandTool
{
    protected const float DropHeight = 3;
    protected const float Reach = 30;

    public bool useHand = true;
    public int maxAmount = 50;
    public Action? onFinishAction;
    public Action<int>? onPutAction;

    /// <summary>Seconds since the last drop, and between drops while the finger stays down.</summary>
    protected float timer, duration = 20;

    protected int count;

    /// <summary>The pool. It starts below the tool and moves under the dough.</summary>
    public Spawner MySpanwer => field ??= Node.GetInChildren<Spawner>();

    public bool UseHand => useHand;
    public float PuttedAmountRate => Maths.Clamp01(count / (float)maxAmount);

    static ToppingHand Hand => ToppingSystem.Instance.MyHand;

    public override void OnSelect()
    {
        Node.Active = true;
        StartOperating();
        canOperate = true;
        if (useHand) Hand.ShowHand(MySpanwer.MyPrefab);
    }

    public override void OnRelease()
    {
        StopOperating();
        if (useHand) Hand.HideHand();
    }

    public sealed override void OnFinish()
    {
        if (cookMode == CookMode.Order) MoveSpawnerToOya();
    }

    /// <summary>Lets the pieces ride with the dough, where the oven also finds them.</summary>
    public void MoveSpawnerToOya() => MySpanwer.Node.SetParent(CookingManager.Instance.MyDough.Node);

    public void UpdateToppingTiming(float seconds) => duration = seconds;

    public void UpdateInfo(Action<int>? onPut) => onPutAction = onPut;

    protected override void OnFirstPut()
    {
        MoveSpawnerToOya();
        base.OnFirstPut();
    }

    // Longer than any interval, so that every new touch drops at once.
    protected override void OnTapStart() => timer = 30;

    protected override bool OnTapping(float dt)
    {
        timer += dt;
        if (timer < duration || !Aim.HitsAnything(out var hit) || PendrelMath.IsTapOutUI()) return false;
        if (count > maxAmount || FindDropPoint(hit.Point) is not { } point) return false;

        Drop(point);
        if (useHand) Hand.MoveWorldPos(point, 0.2f);
        Vibrate();
        FinishDrop();
        return true;
    }

    protected virtual void Drop(Vector3 point) => PutPiece(point, tumble: new(10, 180, 10));

    protected virtual void Vibrate() => PendrelVibration.Instance.MediumVibrate();

    /// <summary>
    /// Above the touched point if that is on the dough; in a recipe's step, above the touched target, which is used up.
    /// </summary>
    protected Vector3? FindDropPoint(Vector3 touched)
    {
        if (!Aim.Hits(cookMode == CookMode.Order ? Layers.JudgePoint : Layers.Dough, Reach, out var hit)) return null;
        if (cookMode == CookMode.Order && hit.Node.Find<TapJudgePoint>() is { } target)
        {
            touched = target.Node.Position;
            target.OnTap();
        }
        return touched with { Y = DropHeight };
    }

    /// <param name="tumble">The greatest random turn about each axis, in degrees.</param>
    protected void PutPiece(Vector3 position, Vector3 tumble)
    {
        SpawnPiece(position, tumble);
        count++;
    }

    protected void SpawnPiece(Vector3 position, Vector3 tumble)
    {
        var piece = MySpanwer.Spawn();
        piece.Position = position;
        if (tumble != Vector3.Zero) piece.Rotate(tumble.X * Rng.Value(), tumble.Y * Rng.Value(), tumble.Z * Rng.Value());
        piece.Get<BaseTopping>().Put();
    }

    protected void FinishDrop()
    {
        timer = 0;
        IsPutFirst = true;
        onPutAction?.Invoke(count);
        FinishWhenFull();
    }

    protected void FinishWhenFull()
    {
        if (PuttedAmountRate < 1 || onFinishAction is null) return;
        onFinishAction();
        canOperate = false;
    }
}
