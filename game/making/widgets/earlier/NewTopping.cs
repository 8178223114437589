/*
 * Show sets the picture and label, grows the background at once and the icon 0.3 seconds later,
 * and starts an endless scale tween when the icon has grown.
 */
namespace Pizza;

/// <summary>Announces a topping: its icon grows out of a background and then breathes.</summary>
public sealed class NewTopping : ImageParts
{
    public required ImageParts background, icon;
    public required TextParts label;

    Tween? breathing;

    public ToppingType myType { get; private set; }

    public void Show(ToppingType type, Sprite picture)
    {
        myType = type;
        // The looped tween does not end by itself, and would compete with the new growth.
        breathing?.Kill();
        icon.ChangeImage(picture);
        icon.ChangeScale(Vector3.Zero);
        background.Grow(0.5f, 1, 0.4f);
        label.UpdateText($"{type}");
        this.After(0.3f, () => icon.Grow(0, 1, 0.6f, then: Breathe));
    }

    void Breathe()
    {
        breathing?.Kill();
        breathing = Tween.Scale(icon.Node, icon.LocalScale + new Vector3(0.2f), 1)
            .Eased(Ease.OutSine).Looped(Tween.Forever, yoyo: true);
    }
}
