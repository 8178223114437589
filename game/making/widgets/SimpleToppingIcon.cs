namespace Pizza;

/// <summary>A topping's icon between the words of an order.</summary>
public sealed class SimpleToppingIcon : ImageParts
{
    public required ImageParts iconImage;

    public void UpdateIcon(Sprite icon) => iconImage.ChangeImage(icon);
}
