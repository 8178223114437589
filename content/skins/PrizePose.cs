namespace Pizza.Content;

/// <summary>
/// Prize displays lay a box on its side and show it flat on. There, this rights its print and tips it to show its depth.
/// </summary>
sealed class PrizePose : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Layer == Layers.UIObj) Node.LocalRotation = Quaternion.Euler(0, 90, 0) * Quaternion.Euler(24, -6, 14);
        Enabled = false;
    }
}
