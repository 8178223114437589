/*
 * Set ties the tile to a skin and replaces its tap handlers, but leaves marks and tint alone; the
 * selector calls Refresh after building the tiles and after each successful choice.
 */
namespace Nimbra;

/// <summary>A skin's tile in the skin selector.</summary>
public sealed class SkinItem : Component
{
    public required Button button;
    public required LongPressButton longPressButton;
    public required Image thumbnail;
    public required Node selectedMark, newMark, lockedMark;
    public Color availableColor = Color.White, unavailableColor = Color.Grey(0.5f);

    public Skin? Skin { get; private set; }

    public void Set(Skin skin, Action onTap, Action onLongPress) =>
        (Skin, thumbnail.Sprite, button.onClick, longPressButton.onLongPress) = (skin, skin.Thumbnail, onTap, onLongPress);

    public void Refresh()
    {
        // A tile that has no skin yet keeps its look.
        if (Skin is not { } skin) return;
        (selectedMark.Active, newMark.Active, lockedMark.Active) = (skin.IsSelected, skin.IsNew, !skin.IsAvailable);
        thumbnail.Color = skin.IsAvailable ? availableColor : unavailableColor;
    }
}
