/*
 * Sets out three spreads and photographs each: a pizza on a board ringed with ingredients, the
 * pieces raw and baked, and some tools with the hand. Open arranges the first, and Tour takes its
 * picture and builds the other two. Each begins with Clear, which hides the spread before it, and
 * ends with the local Take, which steps the host once so that the new nodes are drawn.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>
/// A pizza on a board among its ingredients; then every piece raw on sauce and baked on cheese; then the tools.
/// </summary>
sealed class StillLifeExhibit : Exhibit
{
    Node? spread;

    public override string Name => "food-still-life";

    public override void Open()
    {
        Studio.Open();
        var table = Clear();
        table.BlobShadow(13, 13, new(0.3f, 0, -0.4f));
        table.Model("Board", Shape.Cylinder(5.3f, 0.5f, 0.2f, 48).Add(Shape.RoundedBox(1.5f, 0.5f, 4, 0.25f).Move(0, 0, -6.5f))
            .Turn(0, -30, 0).Paint(Palette.Walnut));
        var pizza = table.Attach(RecipePictures.Serve(new(DoughShape.Circle, ToppingType.TomatoSauce, ToppingType.Cheese,
            ToppingType.Pepperoni, ToppingType.Basil, ToppingType.Mushroom)));
        (pizza.LocalPosition, pizza.LocalScale) = (Vector3.Up * 0.4f, new(1.4f));

        var dice = new Dice(5);
        foreach (var (index, piece) in Pantry.Pieces.Values.Index())
        {
            // Even pieces fan out from 55 degrees and odd ones from 222, on opposite sides of the
            // board, while pairs cycle through radii 6.4, 7.9 and 9.4. Index 4, for example, lies
            // at 55 + 12 = 67 degrees and 6.4 + 2 × 1.5 = 9.4 out.
            var place = Vector3.OnCircle(index % 2 == 0 ? 55 + index * 3 : 222 + index * 2.4f) * (6.4f + index / 2 % 3 * 1.5f);
            piece.Show(table.Child("Piece", place + Vector3.Up * 0.2f)).Node.Rotate(0, dice.Range(-60f, 60f), 0);
        }
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        Take("");

        var table = Clear();
        var sauce = Materials.Textured(Pantry.Sauces[ToppingType.TomatoSauce].Texture);
        table.Model("Sauce", Shape.Quad(12, 10), sauce, new(0, 0, 5));
        table.Model("Cheese", Shape.Quad(12, 10).Paint(Palette.Butter), at: new(0, 0, -5));
        foreach (var (index, piece) in Pantry.Pieces.Values.Index())
        {
            // Rows of five on the sauce, with the baked twin 9.2 further back on the cheese. Index
            // 7 is at x = 2 × 1.9 - 3.8 = 0 and z = 8.2 - 1.8 = 6.4, and its twin at z = -2.8.
            var place = new Vector3(index % 5 * 1.9f - 3.8f, 0.15f, 8.2f - index / 5 * 1.8f);
            piece.Show(table.Child("Raw", place));
            piece.Show(table.Child("Baked", place + Vector3.Back * 9.2f), isBaked: true);
        }
        Take("pieces");

        table = Clear();
        (ToppingType Type, Vector3 At)[] tools =
        [
            (ToppingType.Cheese, new(-1, -2, 5)), (ToppingType.PestoGenoveseSauce, new(-3.5f, 0.4f, 0)),
            (ToppingType.SrirachaTubeSauce, new(-1.5f, 0, 0)), (ToppingType.OliveOil, new(1, -2, -2)),
        ];
        foreach (var (type, at) in tools) Tables.Toppings[type].toppingerTemplate.Instantiate(table).Position = at;
        var hand = Toppings.BuildHand(table);
        hand.EndPos = new(-2, 3, -5);
        // The hand is given the piece that the pepperoni tool's spawner makes, read from the
        // template's sample, so no such tool has to be placed on the table.
        hand.ShowHand(
            Tables.Toppings[ToppingType.Pepperoni].toppingerTemplate.Sample.GetInChildren<Pendrel.Spawner>(true).MyPrefab);
        host.Run(1);
        Take("tools");

        void Take(string name)
        {
            host.Step();
            photograph(name);
        }
    }

    Node Clear()
    {
        // The old spread is hidden, not destroyed; on the first call there is none.
        spread?.Active = false;
        return spread = Scene.Create("Spread");
    }
}
