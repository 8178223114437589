namespace Pizza.Content;

/// <summary>Keeps an icon just before the words of a centred label beside it, whatever they become.</summary>
public sealed class LeadingIcon : Layout
{
    const float Gap = 0.12f;

    public required Text label;

    protected override void Arrange()
    {
        var start = label.Node.LocalPosition.X - label.PreferredWidth * label.FittedScale / 2;
        Node.LocalPosition = Node.LocalPosition with { X = start - Rect.Size.X * (0.5f + Gap) };
    }
}
