namespace Pizza;

/// <summary>The colours and pictures of the customers' bubbles, which repeat without end in both directions.</summary>
public sealed class CustomerTable
{
    public required List<Color> backgrounds;
    public required List<Sprite> customerIcons;

    public Color GetColor(int num) => Cycle(backgrounds, num);

    public Sprite GetIcon(int num) => Cycle(customerIcons, num);

    static T Cycle<T>(List<T> rows, int num) => rows[(num % rows.Count + rows.Count) % rows.Count];
}
