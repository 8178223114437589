namespace Pizza.Content;

/// <summary>Rolls the oven's shutter up while its lid is switched off, and down again, so that it never just vanishes.</summary>
sealed class OvenShutter : Component
{
    const float Seconds = 0.14f;

    /// <summary>Shows nothing itself.</summary>
    public required Renderer lid;

    /// <summary>Hangs from its node's origin.</summary>
    public required Renderer shutter;

    float closed = 1;

    protected override void OnUpdate()
    {
        if (closed == (lid.Enabled ? 1 : 0)) return;
        closed = Maths.Clamp01(closed + (lid.Enabled ? Time.Delta : -Time.Delta) / Seconds);
        shutter.Enabled = closed > 0;
        if (closed > 0) shutter.Node.LocalScale = new(MathF.Sqrt(closed), closed, 1);
    }
}
