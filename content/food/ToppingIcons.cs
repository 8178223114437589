/*
 * Makes one sprite for each topping type by building a model and handing it to a snapshot.
 * Photograph chooses the model and the camera's pitch, and the small builders below it compose
 * models that are used only for icons. The sprites are kept in a static table that is filled for
 * all types at once, by the first call of Of at the latest, so that call can bear the cost of them
 * all.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The toppings' icons, photographed from their models.</summary>
public static class ToppingIcons
{
    /// <summary>
    /// These must stay above Sprites: static fields are set in the order of the text, and filling
    /// that table already uses both cameras.
    /// </summary>
    static readonly Snapshot FromAbove = new(176) { Pitch = 62, Outline = 5 }, FromTheSide = FromAbove with { Pitch = 32 };

    /// <summary>
    /// ToDictionary throws on a repeated key, so no two names in ToppingType may share a value.
    /// </summary>
    static readonly Dictionary<ToppingType, Sprite> Sprites = Enum.GetValues<ToppingType>()
        .ToDictionary(type => type, Photograph);

    public static Sprite Of(ToppingType type) => Sprites[type];

    /// <summary>
    /// A sauce needs an arm of its own here, since otherwise it would fall through to
    /// Pantry.Pieces. Drizzles are found by their table.
    /// </summary>
    static Sprite Photograph(ToppingType type) => type switch
    {
        ToppingType.Cheese => FromTheSide.Of(() => Cheeses.Wedge().Turn(0, 12, 0)),
        ToppingType.TomatoSauce => FromTheSide.Of(() => Bowl(type, Vegetables.CherryTomato().Scale(1.2f, 1.5f, 1.2f))),
        ToppingType.PestoGenoveseSauce =>
            FromTheSide.Of(() => Bowl(type, Vegetables.Basil().Scale(0.85f).Turn(-50, 0, 0).Move(0, 0.2f, -0.2f))),
        ToppingType.PumpkinSauce => FromTheSide.Of(() => Bowl(type, Pumpkin())),
        ToppingType.OliveOil => FromTheSide.Of(() => Utensils.Cruet().Turn(20, 0, 12)),
        ToppingType.Corn => FromAbove.Of(() => Cob()),
        ToppingType.Popcorn => FromTheSide.Of(() => PopcornTub()),
        ToppingType.Mozzarella => FromTheSide.Of(() => MozzarellaBall()),
        ToppingType.CamembertCheese => FromTheSide.Of(() => Cheeses.Camembert().Scale(1, 1.7f, 1)),
        ToppingType.CherryTomato =>
            FromTheSide.Of(() => Pair(Vegetables.CherryTomato().Scale(1, 1.35f, 1), new(0.5f, 0.1f, 0.55f))),
        ToppingType.Olive => FromAbove.Of(() => Pair(Vegetables.Olive(), new(0.55f, -0.15f, 0.5f))),
        _ when Pantry.Drizzles.TryGetValue(type, out var drizzle) =>
            FromTheSide.Of(() => drizzle.Model().Scale(1.2f, 1, 1.2f).Turn(20, 0, -25)),
        _ => FromAbove.Of(() => Pantry.Pieces[type].Model()),
    };

    /// <summary>
    /// Turn and Move change a shape in place, so the second piece has to be a copy.
    /// </summary>
    static Shape Pair(Shape piece, Vector3 apart) => piece.Add(piece.Copy().Turn(0, 40, 0).Move(apart));

    static Shape Bowl(ToppingType sauce, Shape garnish)
    {
        // The profile runs from the foot up the outer wall, over the lip at 1.02 and a little way
        // down inside.
        var bowl = Shape.Lathe([new(0, -0.75f), new(0.5f, -0.75f), .. Outline.Arc(new(0, 0.15f), 1, -58, 0, 5),
            new(1.02f, 0.22f), new(0.93f, 0.25f), new(0.86f, 0.1f)], 28);
        // The heap starts at radius 0.9, within the thickness of the lip, so no gap shows around
        // the filling.
        var heap = Shape.Lathe(Spline.Through([new Vector2(0.9f, 0.12f), new(0.74f, 0.3f), new(0.55f, 0.31f),
            new(0.42f, 0.47f), new(0.24f, 0.5f), new(0, 0.7f)]), 28);
        var band = Shape.Torus(0.96f, 0.05f, 28).Move(0, -0.1f, 0).Paint(Palette.Teal);
        return bowl.Paint(Palette.Flour).Add(heap.Paint(Pantry.Sauces[sauce].Color), band, garnish.Move(0.62f, -0.4f, -0.95f));
    }

    static Shape Pumpkin() => Shape.Ellipsoid(0.26f, 0.4f, 0.3f, 12).Move(0, 0, 0.26f).Around(8).Gradient(0xD9600A, 0xFF9420)
        .Add(Shape.Rod(new(0, 0.3f, 0), new(0.07f, 0.55f, 0), 0.08f).Paint(0x3E8A2C));

    static Shape Cob()
    {
        // The rows close in towards the tip: row 0 has radius 0.3 and row 8 has 0.3 * sqrt(1 - 64
        // / 72) = 0.1. A row above 8 would soon make the root negative.
        var kernels = Shape.Many(9, row => Shape.Ellipsoid(0.115f, 0.11f, 0.1f, 8).Paint(0xFFD02A)
            .Move(0, row * 0.18f - 0.6f, 0.3f * MathF.Sqrt(1 - row * row / 72f)).Around(10));
        var husk = Pillow(Outline.Leaf(1.35f, 0.5f), 0.09f, 0x2E9434, 0x6CC84A)
            .Turn(0, 24, -25).Move(0.3f, 0.28f, -0.36f).Mirror();
        return kernels.Turn(90, 0, 0).Add(husk).Turn(0, 38, 0);
    }

    static Shape PopcornTub()
    {
        // The number must be even, or two stripes of one colour would meet where the tub closes.
        const int Stripes = 14;
        // Takes a fractional stripe, so the edge u = 1 of one stripe is the edge u = 0 of the
        // next. The radius grows from 0.55 at height -1.2 to 0.77 at height 0.
        static Vector3 Wall(float stripe, float up) =>
            Vector3.OnCircle(stripe * 360 / Stripes) * (0.55f + 0.22f * up) + Vector3.Down * (1 - up) * 1.2f;
        var tub = Shape.Many(Stripes, i =>
            Shape.Sheet(1, 1, (u, v) => Wall(i + u, v)).Paint(i % 2 == 0 ? Palette.Tomato : Palette.Flour));
        return tub.Add(Shape.Many(8, i =>
            Vegetables.Popcorn().Turn(0, i * 70, 0).Move(Sunflower(i, 8, 0.6f) + Vector3.Up * (0.42f - 0.06f * i))));
    }

    static Shape MozzarellaBall()
    {
        var ball = Shape.Ellipsoid(0.62f, 0.55f, 0.6f, 20)
            .Add(Shape.Sphere(0.17f).Move(0, 0.58f, 0)).Gradient(0xEFE6D0, 0xFFFFFF);
        var slices = Shape.Cylinder(0.5f, 0.2f, 0.06f).Paint(Palette.Flour)
            .Turn(-38, -35, 0).Repeat(2, new(0.24f, -0.03f, -0.27f));
        // The leaf is turned flat first and tilted afterwards, which takes two calls to fix the
        // order.
        var leaf = Vegetables.Basil().Scale(0.7f).Turn(0, -90, 0).Turn(-45, 0, 0);
        return ball.Move(-0.3f, 0.3f, 0.4f).Add(slices.Move(0.22f, 0.1f, -0.2f), leaf.Move(-0.4f, 0, -0.6f));
    }
}
