namespace Pizza;

/// <summary>One part of the restaurant that can be bought, and where the cloud puffs when it appears.</summary>
public class BaseHomeParts : Component
{
    public Vector3 cloudPos;
    public float cloudScale = 1;

    public virtual void Activate() => Node.Active = true;
}
