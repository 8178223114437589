namespace Pizza;

/// <summary>One dash of the outline. Its collider is what the dough's rays aim at.</summary>
public sealed class JudgementParts : Component
{
    const float Radius = 0.5f;

    public bool isOk;

    /// <returns>Whether dough lies over this part.</returns>
    public bool UpdateState()
    {
        var above = Node.Position + Vector3.Up * 5;
        return isOk = Physics.CheckSphere(above, Radius, Layers.Dough)
            || Physics.SphereCast(Ray.Down(above), Radius, out _, 50, Layers.Dough);
    }
}
