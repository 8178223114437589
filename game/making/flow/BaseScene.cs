namespace Pizza;

/// <summary>The root of a sub-scene.</summary>
public class BaseScene : Component
{
    public virtual void Activate() => Node.Active = true;

    public virtual void Deactivate() => Node.Active = false;
}
