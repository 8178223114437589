namespace Nimbra;

/// <summary>Keeps a rectangle clear of the screen's notches and rounded corners.</summary>
public sealed class SafeAreaBounds : Component
{
    /// <summary>Its own rectangle when not set.</summary>
    public RectNode? _container;

    Vector2? anchorMin, anchorMax;

    public void ApplySafeArea()
    {
        var (container, safe) = (_container ??= (RectNode)Node, Device.Current.SafeArea);
        container.AnchorMin = Vector2.Clamp(anchorMin ??= container.AnchorMin, safe.Min / Screen.Size, safe.Max / Screen.Size);
        container.AnchorMax = Vector2.Clamp(anchorMax ??= container.AnchorMax, safe.Min / Screen.Size, safe.Max / Screen.Size);
    }

    protected override void OnStart()
    {
        ApplySafeArea();
        if (ApplicationStatusDetector.IsOrientationRotatable())
            ApplicationStatusDetector.Instance.OnChangeOrientation += OnTurned;
    }

    protected override void OnDestroy()
    {
        if (ApplicationStatusDetector.IsInstantiated()) ApplicationStatusDetector.Instance.OnChangeOrientation -= OnTurned;
    }

    void OnTurned(DeviceOrientation orientation) => ApplySafeArea();
}
