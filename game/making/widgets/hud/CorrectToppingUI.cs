namespace Pizza;

/// <summary>Marks the stretch of a gauge that a topping should fill, with its icon over a bracket.</summary>
public sealed class CorrectToppingUI : ImageParts
{
    const float BracketHeight = 50;

    public required ImageParts kakko;

    public void Prepare(Sprite icon, float pos, float distance)
    {
        ChangeScale(Vector3.One);
        ChangeImage(icon);
        MovePositionOnAnchor(new Vector2(pos, 0));
        kakko.ChangeSize(new(distance, BracketHeight));
    }
}
