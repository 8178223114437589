namespace Pizza;

/// <summary>The picture of a customer some places before or after the current one.</summary>
public sealed class CustomerBubble : uGUIParts
{
    public required ImageParts background, icon;
    public int diff;

    public int Diff => diff;

    public void Prepare(Color color, Sprite sprite)
    {
        background.ChangeColor(color);
        icon.ChangeImage(sprite);
    }
}
