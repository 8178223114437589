/*
 * Lays sprites out in a grid on a canvas, first the icon of every topping and then the picture of
 * every recipe. Open makes the camera and the first sheet, and Tour photographs it, has Lay
 * replace it and photographs the second.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The icons of all toppings, and then the pictures of all recipes.</summary>
sealed class FoodSheetExhibit : Exhibit
{
    Node? sheet;

    public override string Name => "food-pictures";

    public override void Open()
    {
        Scene.Create("View").Add(new Camera { Background = Palette.Cream });
        Lay([.. Enum.GetValues<ToppingType>().Select(ToppingIcons.Of)], columns: 5);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Step();
        photograph("icons");
        Lay([.. Enum.GetValues<RecipeName>().Select(RecipePictures.Of)], columns: 3);
        host.Step();
        photograph("recipes");
    }

    void Lay(Sprite[] pictures, int columns)
    {
        // There is no earlier sheet on the first call. Later ones hide it, or both would show at
        // once.
        sheet?.Active = false;
        sheet = Scene.Add(new RectNode("Sheet"));
        sheet.Add(new Canvas());
        var cell = Screen.Size.X / columns;
        foreach (var (index, picture) in pictures.Index())
        {
            var tile = sheet.Attach(new RectNode("Picture") { SizeDelta = new(cell * 0.9f) });
            // Centres the columns on the middle and fills rows downwards from 900. With five
            // columns, index 6 is at x = (1 + 0.5 - 2.5) = -1 cell and y = 900 - 1.5 cells.
            tile.AnchoredPosition = new((index % columns + 0.5f - columns / 2f) * cell, 900 - (index / columns + 0.5f) * cell);
            tile.Add(new Image { Sprite = picture });
        }
    }
}
