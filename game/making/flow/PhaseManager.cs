/*
 * Files its child phases by type and walks an ordered list of them for each order. StartPhase
 * enters the first, and FinishPhase closes the current one, reports the step and enters the next a
 * frame later. UpdateMode must come before StartPhase, as it chooses the topping phase; the
 * hand-over stays outside the list and is started by StartTakeOver.
 */
using Nimbra;

namespace Pizza;

/// <summary>Runs the phases of one order in turn, a frame apart, and starts the hand-over on request.</summary>
public sealed class PhaseManager : Pendrel.SingletonMonoBehaviour<PhaseManager>
{
    const string StepEventName = "ReachedStep";
    const int LastReportedLevel = 14;

    static readonly EventKey<string, int, int> StepKey = new(StepEventName, "LevelStep", "StageLevelNumber", "StepNumber");

    public required OrderUI orderUI;
    public Tutorial_Spread? tutorial_Spread;

    /// <summary>A ready stretched dough, for stages that skip the stretching.</summary>
    public Mesh? stretchedMesh;

    readonly Dictionary<PhaseType, BasePhase> phaseDict = [];
    List<PhaseType> phaseOrder = [PhaseType.Stretch, PhaseType.AutoTopping, PhaseType.Bake];
    int currentPhaseIndex;

    public BasePhase CurrentPhase => phaseDict[phaseOrder[currentPhaseIndex]];

    public BasePhase GetPhase(PhaseType type) => phaseDict[type];

    public void Initilize() => currentPhaseIndex = 0;

    /// <summary>
    /// Builds a fresh list, which also brings back a stretch phase that SkipStretchPhase removed.
    /// </summary>
    public void UpdateMode(CookMode mode) =>
        phaseOrder = [PhaseType.Stretch, mode == CookMode.Free ? PhaseType.FreeTopping : PhaseType.AutoTopping, PhaseType.Bake];

    public void StartPhase()
    {
        Enter(0);
        if (CookingManager.Instance.MyCookMode == CookMode.Order) StartRoutine(DelayShowOrder());
    }

    public void FinishPhase()
    {
        // Ignores a repeated call, which would otherwise report the step twice and enter the next
        // phase twice.
        if (!CurrentPhase.isMyPhase) return;
        CurrentPhase.FinishPhase();
        // Reported before the index moves on, so the event carries the number of the step just
        // finished.
        ReportStep();
        if (currentPhaseIndex + 1 < phaseOrder.Count) StartRoutine(LateAction());
    }

    public void StartTakeOver() => GetPhase(PhaseType.HandOver).StartPhase();

    public void SkipStretchPhase()
    {
        // With the stretch gone, index 0 is the topping phase.
        phaseOrder.RemoveAt(0);
        var stretch = GetPhase(PhaseType.Stretch);
        stretch.Prepare();
        // Calls the phase's own FinishPhase rather than the manager's, so no step is reported and
        // no next phase starts.
        stretch.FinishPhase();
        CookingManager.Instance.MyDough.UpdateMesh(
            stretchedMesh ?? throw new InvalidOperationException("No stretched mesh is set."));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var phase in Node.FindAllInChildren<BasePhase>()) phaseDict[phase.MyPhaseType] = phase;
    }

    void Enter(int index)
    {
        currentPhaseIndex = index;
        CurrentPhase.Prepare();
        CurrentPhase.StartPhase();
    }

    void ReportStep()
    {
        var level = LevelManager.Instance.CurrentLevel;
        // Reports levels up to 14 only, and only while the score set holds no clear; a level
        // without a score set is reported.
        if (level > LastReportedLevel || StageScoreManager.Default.GetScoreSet(level) is { clearCount: not 0 }) return;
        AnalyticsManager.Instance.SendEvent(StepKey, $"lv_{level}_{currentPhaseIndex}", level, currentPhaseIndex);
    }

    IEnumerator<Wait> LateAction()
    {
        // The frame's wait lets the code that finished the phase run to its end before the next
        // one is entered.
        yield return Wait.Frame;
        Enter(currentPhaseIndex + 1);
    }

    IEnumerator<Wait> DelayShowOrder()
    {
        yield return Wait.Seconds(1.2f);
        orderUI.ShowOrder();
    }
}
