namespace Pizza;

/// <summary>Puts a fresh ball of dough on the table and lets the player stretch it until they press the next button.</summary>
public sealed class StretchPhase : BasePhase
{
    const float EnoughRate = 0.2f;
    const float AppealRate = 0.8f;

    /// <summary>Half the rest between the next button's press and the topping screen.</summary>
    const float SaveReadDelay = 0.5f;

    static readonly Vector2 ButtonHome = new(0, 330);

    public required StretchOperation operation;
    public required StretchJudgement stretchJudgement;
    public required ButtonParts nextButton;
    public Color onColor, onShadowColor, offColor, offShadowColor;

    Routine? appealCor;

    static BaseDough Dough => CookingManager.Instance.MyDough;

    public override void Prepare()
    {
        Node.Active = true;
        var putter = ObjectPutter.Instance;
        putter.GetSpawner(ObjectType.Dough)?.DeleteAll();
        var fresh = putter.PutObject(SpawnerType.MapObject, ObjectType.Dough, isDisposable: false)!.Get<BaseDough>();
        fresh.Node.Position = Vector3.Zero;
        CookingManager.Instance.UpdateDough(fresh);

        // The dough measures itself against the outline, so the outline comes first.
        stretchJudgement.Prepare(OnStretchCollback);
        fresh.Prepare();

        if (!nextButton.IsActive) nextButton.Activate();
        nextButton.Ignore();
        nextButton.ChangeColor(offColor, offShadowColor);
    }

    public override void StartPhase()
    {
        base.StartPhase();
        operation.OnStartPhase();
        Dough.StartStretch();
        nextButton.Activate();
        nextButton.ChangeScale(Vector3.One);
    }

    public override void StopOperation()
    {
        canOperation = false;
        operation.OnEndPhase();
        operation.OnTapEnd();
    }

    public override void FinishPhase()
    {
        base.FinishPhase();
        operation.OnEndPhase();
        Dough.EndStretch();
        stretchJudgement.OnFinish();
        Node.Active = false;
        OrderManager.Instance.SpeakGood();
        ObjectPutter.Instance.GetSpawner(ObjectType.JudgePoint)?.RemoveAll();
        if (appealCor is null) return;
        appealCor.Stop();
        nextButton.MovePositionOnAnchor(ButtonHome);
    }

    /// <summary>The next button's press.</summary>
    public void CompleteStretch()
    {
        if (!canOperation) return;
        StopOperation();
        StartRoutine(OnComplete());

        // The topping screen that follows asks which toppings the player owns. A new player's list is written out on first
        // asking, which is dear, so it is asked for during that rest, while nothing else happens.
        this.After(SaveReadDelay, () => _ = ToppingSystem.Instance.MySaveData);
    }

    public void Operate(TouchInfo info, float dt)
    {
        switch (info)
        {
            case TouchInfo.Began: operation.OnTapStart(); break;
            case TouchInfo.Moved or TouchInfo.Stationary: operation.Operate(info, dt); break;
            case TouchInfo.Ended: operation.OnTapEnd(); break;
        }
    }

    public void OnStretchCollback(float currentRate)
    {
        if (currentRate > EnoughRate)
        {
            nextButton.Enable();
            nextButton.ChangeColor(onColor, onShadowColor);
        }
        if (appealCor is null && LevelManager.Instance.CurrentLevel == 0 && currentRate > AppealRate)
            appealCor = StartRoutine(Appeal());
    }

    protected override void OnUpdate()
    {
        if (isMyPhase && canOperation) Operate(TapUtility.GetTouchInfo(), Time.Delta);
    }

    IEnumerator<Wait> Appeal()
    {
        while (true)
        {
            nextButton.ChangeScale(Vector3.One, new Vector3(1.2f), 1);
            yield return Wait.Seconds(2);
        }
    }

    static IEnumerator<Wait> OnComplete()
    {
        yield return Wait.Seconds(1);
        PhaseManager.Instance.FinishPhase();
    }
}
