namespace Pizza.Content;

/// <summary>Keeps a decoration alive: it turns, breathes or rocks by itself. Give it a node that nothing else animates.</summary>
public sealed class Idle : Component
{
    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells.</summary>
    public float Breath { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    public float Period { get; init; } = 1.6f;
    public float Age { get; set; }

    protected override void OnUpdate()
    {
        Age += Time.Delta;
        var swing = Maths.SinDeg(360 * Age / Period);
        if (Breath != 0) Node.LocalScale = new(1 + Breath * swing);
        if (Spin != 0 || Rock != 0) Node.LocalEulerAngles = new(0, 0, Spin * Age + Rock * swing);
    }
}
