namespace Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>What a body has just run into.</summary>
public readonly record struct Collision(Collider Collider)
{
    public Node Node => Collider.Node;
}
