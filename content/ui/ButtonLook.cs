namespace Pizza.Content;

/// <summary>
/// A button's picture, waiting for its logic: add to <paramref name="Root"/> a button linked to the face and the lip.
/// </summary>
/// <param name="Face">The <c>buttonImage</c>. What is put on it presses down with it.</param>
/// <param name="Lip">The <c>shadowImage</c>.</param>
public sealed record ButtonLook(RectNode Root, ImageParts Face, ImageParts Lip)
{
    public ButtonLook Placed(Func<RectNode, RectNode> place) => this with { Root = place(Root) };

    /// <summary>Puts a text on the face, after an icon if there is one.</summary>
    public ButtonLook Labelled(string text, Sprite? icon = null)
    {
        var height = Root.Size.Y - Buttons.LipHeight;
        var (margin, iconSize) = (height * 0.26f, icon is null ? 0 : height * 0.74f);
        var label = Labels.Bold(Face.Node, text, (int)(height * 0.5f)).Stretch(margin + iconSize, 8, margin, 4);
        label.Parts();
        if (icon is not null) Ui.Icon(Face.Node, icon, iconSize).Node.Add(new LeadingIcon { label = label });
        return this;
    }

    /// <summary>Puts an icon in the middle of the face.</summary>
    public ButtonLook Showing(Sprite icon)
    {
        Ui.Icon(Face.Node, icon, (Root.Size.Y - Buttons.LipHeight) * 0.74f);
        return this;
    }

    /// <summary>The framework's button, which acts when its face has bounced.</summary>
    public ButtonParts Parts(Action? onClick) => Root.Add(new ButtonParts
    {
        buttonImage = Face,
        shadowImage = Lip,
        onClick = onClick,
        movementCurve = Curve.Pulse,
        scaleCurve = Curve.Pulse,
    });

    /// <summary>The button of a rewarded offer, which pulses and shines.</summary>
    public RewardButton Reward(Action onClick) => Root.Add(new RewardButton
    {
        buttonImage = Face,
        shadowImage = Lip,
        onClick = Buttons.Paced(onClick),
        kagayakiEffect = Shine(),
        scaleCurve = Curve.Pulse,
    });

    /// <summary>The engine's button, which acts at once.</summary>
    public Button Plain(Action? onClick) => Root.Add(new Button { onClick = onClick });

    /// <summary>The gleam that sweeps across a reward button.</summary>
    public KagayakiEffect Shine()
    {
        var window = Ui.Group(Face.Node, "Shine").Stretch(30, 6, 30, 6);
        window.Add(new Clipper());
        var gleam = Ui.Image(window, "Gleam", Icons.Gleam).Size(Root.Size.Y).Rect;
        gleam.AnchorMin = gleam.AnchorMax = new(-0.5f, 0.5f);
        return window.Add(new KagayakiEffect { kagayakiRectTrans = gleam });
    }
}
