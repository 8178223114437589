/*
 * Shows, hides and swaps the picture of a map object through the SpriteRenderer on its node, which
 * is looked up at first use and then kept.
 */
namespace Pendrel;

/// <summary>A map object that is a picture.</summary>
public class SpriteMapObject : MapObject
{
    public Sprite? MySprite => SpriteRenderer.Sprite;

    SpriteRenderer SpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public override void Show() => SpriteRenderer.Enabled = true;

    public override void Hide() => SpriteRenderer.Enabled = false;

    public void UpdateState(bool isShow)
    {
        if (isShow) Show();
        else Hide();
    }

    public void ChangeSprite(Sprite sprite) => SpriteRenderer.Sprite = sprite;
}
