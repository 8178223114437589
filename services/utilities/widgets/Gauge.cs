namespace Nimbra;

/// <summary>A bar that covers a share of its parent, growing from the edge on which its pivot lies.</summary>
public sealed class Gauge : Component
{
    public RectNode? bar;
    public Text? label;

    float ratio = 1;
    RectNode? _parent;

    public float GetRatio() => ratio;

    public void SetRatio(float value)
    {
        ratio = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        if (bar is null || (_parent ??= bar.Parent as RectNode) is not { } parent) return;
        if (bar.GetHorizontalPivot() is UIExtensions.HorizontalEdge.Left or UIExtensions.HorizontalEdge.Right)
            bar.SetDeltaWidth(parent.GetWidth() * ratio);
        else if (bar.GetVerticalPivot() is UIExtensions.VerticalEdge.Top or UIExtensions.VerticalEdge.Bottom)
            bar.SetDeltaHeight(parent.GetHeight() * ratio);
    }

    public void SetLabel(string text) => label?.Value = text;

    /// <summary>For after the bar has been moved under another parent.</summary>
    public void UpdateParent() => _parent = null;
}
