namespace Pizza.Content;

/// <summary>
/// Shrinks a tool's props as it slides aside, since the view follows the pizza that way before they are hidden.
/// </summary>
sealed class ShrinkAside : Component
{
    const float WholeUntil = 1, GoneAt = 8, LeastScale = 0.01f;

    public required Node[] props;

    protected override void OnUpdate()
    {
        var scale = Maths.Lerp(1, LeastScale, Maths.SmoothStep(WholeUntil, GoneAt, Node.Position.X));
        foreach (var prop in props) prop.LocalScale = new(scale);
    }
}
