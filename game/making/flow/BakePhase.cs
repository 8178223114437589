/*
 * Runs from the paddle's arrival to the pizza's way out. StartPhase leads through CarryIn to Bake,
 * whose routine feeds one timer to both the dough and the gauge and has no end of its own. OnBaked
 * or OnBurn must stop it; both then finish the phase, end the baking, send the paddle in and pass
 * a result to the star judgement. MoverHandle takes over once the pizza hangs on the paddle again.
 */
namespace Pizza;

/// <summary>Carries the pizza into the oven, bakes it against the gauge, has it judged and fetches it out again.</summary>
public sealed class BakePhase : BasePhase
{
    const float NoviceDuration = 7.5f, AccustomedDuration = 6.5f;

    /// <summary>The last seconds of the gauge, which the judgement does not count.</summary>
    const float Grace = 1.5f;

    const float TooLateRate = 0.95f;
    const float PaddleRetreat = 35;

    public required OrderUI orderUI;
    public required PizzaMover pizzaMover;
    public required BakeCanvas bakeCanvas;

    /// <summary>The oven's lid.</summary>
    public required Renderer kamadoFutaRenderer;

    bool playingAccustomed;
    Routine? bakeCor;
    /// <summary>
    /// Set by Bake and its routine and read again by OnBaked, which judges the time reached.
    /// </summary>
    float timer, duration;

    public BakeCanvas MyBakeCanvas => bakeCanvas;

    static BaseDough Dough => CookingManager.Instance.MyDough;
    static CameraMover CameraRig => CameraProvider.Instance.MyMover;

    public override void StartPhase()
    {
        base.StartPhase();
        orderUI.Hide();
        pizzaMover.MoveToDining(CarryIn);
    }

    public void Bake()
    {
        playingAccustomed = ThisStageManager.Instance.PlayingAccustomed;
        duration = playingAccustomed ? AccustomedDuration : NoviceDuration;
        Dough.PrepareBake(duration);
        bakeCor = StartRoutine(Baking());
        var canBurn = ThisStageManager.Instance.CurrentDateData.currentDate > 0;
        bakeCanvas.Show(canBurn);
        Dough.Node.Get<DoughBaker>().CanBurn = canBurn;
    }

    /// <summary>The take-out button's press.</summary>
    public void OnBaked()
    {
        // Freezes the timer before anything else, as the judgement below divides it by the
        // duration.
        bakeCor?.Stop();
        var dough = (NeoDough)Dough;
        if (bakeCanvas.CurrentRate > TooLateRate && LevelManager.Instance.CurrentLevel >= 2)
        {
            dough.Node.Get<DoughBaker>().ShowBurn(dough);
            OnBurn();
            return;
        }

        // Bake closes the phase order, so this starts no further phase; the hand-over is requested
        // separately.
        PhaseManager.Instance.FinishPhase();
        dough.StopBaking();
        // An accustomed player's paddle sets off 0.2 seconds after the camera does, while a
        // novice's waits until the camera has arrived.
        if (playingAccustomed)
        {
            OpenOven(onCameraArrived: null);
            this.After(0.2f, () => pizzaMover.MoveToKama(0.7f, () => CarryOut(pause: 0.15f)));
        }
        else
        {
            OpenOven(() => pizzaMover.MoveToKama(0.5f, () => CarryOut(pause: 0.2f)));
        }
        // A rate of 1 means the gauge's end less the grace: 6 seconds for a novice, 5 for an
        // accustomed player. Taking the pizza out after 4.5 novice seconds gives 0.75.
        OrderManager.Instance.starJudgement.Judge(timer / (duration - Grace));
    }

    public void OnBurn()
    {
        bakeCor?.Stop();
        bakeCanvas.Hide();
        PhaseManager.Instance.FinishPhase();
        ((NeoDough)Dough).StopBaking();
        StartRoutine(Burned());
        // No elapsed time yields a negative rate, so -1 stands apart from every real baking
        // result.
        OrderManager.Instance.starJudgement.Judge(-1);
    }

    void CarryIn()
    {
        ((AutoPlacePhase)PhaseManager.Instance.GetPhase(PhaseType.AutoTopping)).MyToppingStep.HideUI();
        Dough.Node.SetParent(pizzaMover.Node);
        pizzaMover.MoveToKama(1.8f, LeaveInOven);
        // Hides the lid while the paddle is on its way in; the camera's arrival brings it back,
        // just after baking has begun.
        this.After(1.6f, () => kamadoFutaRenderer.Enabled = false);
        CameraRig.MoveInKamadoDirect(2, () =>
        {
            Bake();
            kamadoFutaRenderer.Enabled = true;
        });
    }

    void LeaveInOven()
    {
        // Lets go of the dough before the paddle withdraws, which would otherwise drag it back
        // out.
        Dough.Node.SetParent(null);
        Dough.Node.FindInChildren<CheeseMolder>()?.CastAhead();
        // Moving to its own position serves as a 0.6 second pause before the retreat.
        pizzaMover.MoveWorldPos(pizzaMover.MyWorldPos, 0.6f,
            () => pizzaMover.MoveWorldPos(pizzaMover.MyWorldPos - pizzaMover.MyForward * PaddleRetreat, 1.4f));
    }

    void OpenOven(Action? onCameraArrived)
    {
        bakeCanvas.Hide();
        kamadoFutaRenderer.Enabled = false;
        this.After(0.5f, () => kamadoFutaRenderer.Enabled = true);
        CameraRig.MoveToGoal(0.9f, onCameraArrived);
    }

    /// <summary>
    /// Hangs the dough on the paddle again so that the slide carries it along. A pause of 0 slides
    /// out at once, within the same call.
    /// </summary>
    void CarryOut(float pause)
    {
        Dough.Node.SetParent(pizzaMover.Node);
        if (pause > 0) this.After(pause, SlideOut);
        else SlideOut();
    }

    void SlideOut() => pizzaMover.MyHandle.StartHandleOperation(isAuto: true);

    IEnumerator<Wait> Burned()
    {
        yield return Wait.Seconds(0.5f);
        OpenOven(() => pizzaMover.MoveToKama(0.6f, () => CarryOut(pause: 0)));
    }

    IEnumerator<Wait> Baking()
    {
        timer = 0;
        while (true)
        {
            // Waits before adding time, so the dough's first baking step comes a frame after the
            // start.
            yield return Wait.Frame;
            timer += Time.Delta;
            Dough.Bake(timer);
            bakeCanvas.UpdateGauge(timer / duration);
        }
    }
}
