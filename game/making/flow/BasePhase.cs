namespace Pizza;

/// <summary>One stage in the making of a pizza, run by <see cref="PhaseManager"/>.</summary>
public abstract class BasePhase : Component
{
    public required PhaseType type;
    public bool isMyPhase;
    protected bool canOperation;

    public PhaseType MyPhaseType => type;

    public virtual void StartPhase() => isMyPhase = canOperation = true;

    public virtual void FinishPhase() => isMyPhase = canOperation = false;

    public virtual void Prepare() { }

    public virtual void StopOperation() { }
}
