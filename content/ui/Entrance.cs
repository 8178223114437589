namespace Pizza.Content;

/// <summary>Springs a widget up to its full size whenever it appears. Give it a node that nothing else scales.</summary>
public sealed class Entrance : Component
{
    const float Duration = 0.28f;

    static readonly Curve Spring = Curve.Through((0, 0.6f), (0.6f, 1.06f), (1, 1));

    float age;

    protected override void OnEnable() => (age, Node.LocalScale) = (0, new(Spring.Evaluate(0)));

    protected override void OnUpdate() => Node.LocalScale = new(Spring.Evaluate((age += Time.Step) / Duration));
}
