namespace Pendrel;

/// <summary>Whether an actor takes the player's input.</summary>
public class ActorState : Component
{
    public enum State { Ignore, Operational, Goal }

    [ReadOnly]
    public State myState;

    public State MyState { get => myState; set => myState = value; }

    public virtual void Init() { }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void Reactivate() { }
}

/// <summary>Moves an actor by the player's drags.</summary>
public class ActorMover : Component
{
    public virtual void Init() { }

    public virtual void Deactivate() { }

    public virtual void Reactivate() { }

    public virtual void UpdateUpdateOperationState(
        TouchInfo touchInfo, Vector2 distanceToDrag, Vector2 distanceToPrevTapPos, float touchTime)
    { }
}

/// <summary>An actor's body.</summary>
public class ActorModel : Component
{
    public virtual void Init() { }
}

/// <summary>An actor's effects.</summary>
public class ActorEffect : Component
{
    public virtual void Init() { }
}
