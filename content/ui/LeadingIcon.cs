namespace Pizza.Content;

/// <summary>Keeps an icon just before the words of a centred label beside it, whatever they become.</summary>
public sealed class LeadingIcon : Layout
{
    const float Gap = 0.14f;

    public required Text label;

    protected override void Arrange()
    {
        // The outline spreads past the letters, so the gap is measured from its edge.
        var halfWidth = label.PreferredWidth / 2 + label.Outline * label.FontSize;
        var start = label.Node.LocalPosition.X - halfWidth * label.FittedScale;
        Node.LocalPosition = Node.LocalPosition with { X = start - Rect.Size.X * (0.5f + Gap) };
    }
}
