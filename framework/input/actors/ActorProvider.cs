namespace Pendrel;

/// <summary>The face of a character that the player steers. An actor overrides what it needs, here and in its parts.</summary>
public class ActorProvider : Component
{
    public virtual ActorState.State MyState => Node.Get<ActorState>().MyState;

    public virtual void Init() { }

    public virtual void OnCollideEnter(Node other) { }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void Reactivate() { }

    public virtual void UpdateOperationState(
        TouchInfo touchInfo, Vector2 normalizedDistanceToDrag, Vector2 normalizedDistanceToPrevTapPos, float touchTime)
    { }
}
