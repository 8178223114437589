/*
 * Hangs every customer's portrait on a flat backdrop, three to a row from the top left, so that
 * number 4 is at x = 2.6 - 2.6 = 0 and y = 5.4 - 2.7 = 2.7.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The customers' portraits.</summary>
public sealed class PortraitsExhibit : Exhibit
{
    public override string Name => "people-portraits";

    public override void Open()
    {
        var root = Showroom.Flat(halfHeight: 7, pitch: 0);
        for (var row = 0; row < Customers.Count; row++)
            root.Child("Portrait", new(row % 3 * 2.6f - 2.6f, 5.4f - row / 3 * 2.7f, 0))
                .Add(new SpriteRenderer { Sprite = Customers.Portrait(row) });
    }
}
