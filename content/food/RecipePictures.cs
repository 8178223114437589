/*
 * Turns each recipe into a sprite by building a small baked pizza and photographing it. Dishes
 * lists the dough shape and layers of each recipe, Serve builds the node tree for one, and Of
 * looks up the finished sprite. Serve works from the bottom up: a crust, then a sheet for each
 * sauce or cheese and a tube for each drizzle, and last the pieces, dealt out over fixed places.
 * The sheets and pieces share one set of measures, so their heights and widths must change
 * together.
 */
using static Pizza.Content.Cuts;
using static Pizza.ToppingType;

namespace Pizza.Content;

/// <summary>The pictures by which special customers order: each a model of that very pizza, photographed.</summary>
public static class RecipePictures
{
    /// <summary>A topping, on the stretch of the pizza between two shares of its width.</summary>
    public readonly record struct Layer(ToppingType Type, float From = 0, float To = 1)
    {
        /// <summary>
        /// Lets a bare topping type stand in a Dish as a layer over the full width.
        /// </summary>
        public static implicit operator Layer(ToppingType type) => new(type);
    }

    public sealed record Dish(DoughShape Shape, params Layer[] Layers);

    public static readonly IReadOnlyDictionary<RecipeName, Dish> Dishes = new Dictionary<RecipeName, Dish>
    {
        [RecipeName.TomatoGreenPepper] = new(DoughShape.Circle, TomatoSauce, Cheese, Tomato, ToppingType.GreenPepper),
        [RecipeName.HalfPepperoni] = new(DoughShape.Circle, TomatoSauce, Cheese, Left(ToppingType.Pepperoni)),
        [RecipeName.MushroomShrimp] = new(DoughShape.Circle, TomatoSauce, Cheese, Mushroom, Shrimp),
        [RecipeName.MozzaBasil] = new(DoughShape.Circle, TomatoSauce, Mozzarella, Basil),
        [RecipeName.SausageGreenPepperSriracha] =
            new(DoughShape.Circle, TomatoSauce, Cheese, Sausage, ToppingType.GreenPepper, SrirachaTubeSauce),
        [RecipeName.HalfAndHalfTomatoGeno] = new(DoughShape.Circle, Left(TomatoSauce), Right(PestoGenoveseSauce), Mozzarella),
        [RecipeName.Geno1] = new(DoughShape.Circle, PestoGenoveseSauce, Cheese, Shrimp, Broccoli),
        [RecipeName.Geno2] = new(DoughShape.Square, PestoGenoveseSauce, Cheese, Mozzarella, CherryTomato),
        [RecipeName.HeartPepperoni] = new(DoughShape.Heart, TomatoSauce, Cheese, ToppingType.Pepperoni),
        [RecipeName.HalfMushTomato] = new(DoughShape.Circle, TomatoSauce, Cheese, Left(Mushroom), Right(Tomato)),
        [RecipeName.MozzarellaBasil] = new(DoughShape.Heart, TomatoSauce, Cheese, Mozzarella, Basil),
        [RecipeName.SquareGreenPepper] = new(DoughShape.Square, TomatoSauce, Cheese, ToppingType.GreenPepper),
        [RecipeName.RectangleOnion] = new(DoughShape.Rectangle, TomatoSauce, Cheese, Onion, Becon),
        [RecipeName.TripleSauce] = new(DoughShape.Circle, new(PestoGenoveseSauce, 0, 0.36f),
            new(PumpkinSauce, 0.36f, 0.64f), new(TomatoSauce, 0.64f), Mozzarella),
    };

    /// <summary>
    /// Inside is the share of the outline where the crust's wall meets its floor, at height 0.16.
    /// Spread reaches 0.02 further, where the wall is already about 0.3 high, so the sauce's rim at
    /// 0.2 is buried in it and leaves no gap.
    /// </summary>
    const float Radius = 3.3f, SauceTop = 0.2f, Inside = 0.84f;
    /// <summary>
    /// Melt's two waves step 54 and 24 degrees a point, so they close without a seam after 60
    /// points: 9 and 4 full turns. Another count would have to be a multiple of 60.
    /// </summary>
    const int Points = 60;

    static readonly Snapshot Camera = new(384) { Pitch = 64, Outline = 6 };
    /// <summary>
    /// Static fields are set in the order they are written, so Dishes and Camera must stay above
    /// this one.
    /// </summary>
    static readonly Dictionary<RecipeName, Sprite> Sprites =
        Dishes.ToDictionary(row => row.Key, row => Camera.OfNode(() => Serve(row.Value)));

    public static Sprite Of(RecipeName name) => Sprites[name];

    /// <summary>
    /// A baked pizza as a tree outside the scene. It is smaller than a real one, so that its toppings read at a glance.
    /// </summary>
    public static Node Serve(Dish dish)
    {
        var (pizza, edge) = (new Node("Pizza"), Edge(dish.Shape));
        pizza.Show(Crust(edge));
        foreach (var layer in dish.Layers)
        {
            if (Pantry.Sauces.TryGetValue(layer.Type, out var sauce))
                pizza.Model("Sauce", Spread(edge, layer), Materials.Textured(sauce.Texture, 0.5f));
            else if (Pantry.Drizzles.TryGetValue(layer.Type, out var drizzle)) pizza.Model("Drizzle", Zigzag(), drizzle.Ribbon);
            else if (layer.Type == Cheese) pizza.Model("Cheese", Melt(edge), Materials.Satin);
        }

        // Sparse places are for pizzas whose only pieces are mozzarella; with basil beside it, the
        // usual places are used.
        var pieces = Array.FindAll(dish.Layers, layer => Pantry.Pieces.ContainsKey(layer.Type));
        foreach (var (index, place) in Places(dish.Shape, isSparse: pieces is [{ Type: Mozzarella }]).Index())
        {
            // Turns X from -3.3 to 3.3 into 0 to 1. The stretch includes From but not To, so a
            // piece at X = 0, share 0.5, belongs to the right half alone.
            var share = 0.5f + place.X / (2 * Radius);
            if (Array.FindAll(pieces, layer => share >= layer.From && share < layer.To) is not [_, ..] here) continue;
            // Each piece lies 0.004 higher than the one before, which keeps overlapping pieces
            // from sharing a plane.
            var piece = pizza.Child("Piece", place.OnGround + Vector3.Up * (0.42f + 0.004f * index));
            piece.LocalEulerAngles = new(0, index * 83, 0);
            // The toppings present at a place take turns by its index: of two, the first gets the
            // even places. Skipped places use up an index too.
            var type = here[index % here.Length].Type;
            if (type == Mozzarella) piece.LocalScale = new(0.85f);
            Pantry.Pieces[type].Show(piece, isBaked: true);
        }
        return pizza;
    }

    static Layer Left(ToppingType type) => new(type, 0, 0.5f);

    static Layer Right(ToppingType type) => new(type, 0.5f);

    static Vector2[] Edge(DoughShape shape) => shape switch
    {
        DoughShape.Heart => Outline.Heart(2.3f * Radius, Points),
        DoughShape.Square => Slab(0.92f, 0.92f),
        DoughShape.Rectangle => Slab(1.12f, 0.76f),
        _ => Outline.Circle(Radius, Points),
    };

    /// <summary>
    /// Dividing by the tenth-power norm swells a circle into a square with rounded corners: (1, 0)
    /// stays put, while the diagonal point (0.71, 0.71) moves out to (0.93, 0.93).
    /// </summary>
    static Vector2[] Slab(float width, float depth) => Array.ConvertAll(Outline.Circle(1, Points), point =>
        point / MathF.Pow(MathF.Pow(point.X, 10) + MathF.Pow(point.Y, 10), 0.1f) * new Vector2(width, depth) * Radius);

    /// <summary>Where the pieces lie, in an order in which neighbours take turns.</summary>
    static Vector2[] Places(DoughShape shape, bool isSparse) => shape switch
    {
        DoughShape.Heart =>
        [
            new(0, -1.75f), new(-0.85f, -0.55f), new(-2.1f, 0.75f), new(-1.4f, 1.95f), new(-0.65f, 0.8f), new(0.65f, 0.8f),
            new(1.4f, 1.95f), new(2.1f, 0.75f), new(0.85f, -0.55f),
        ],
        DoughShape.Square => Grid(3, 3, 1.6f),
        DoughShape.Rectangle => [.. Grid(4, 2, 1.5f).Select((place, i) => i < 4 ? place : place with { X = -place.X })],
        _ when isSparse => [.. Outline.Circle(1.75f, 6).Select(place => new Vector2(place.Y, place.X))],
        _ => [.. Outline.Arc(default, 1.95f, 22.5f, 337.5f, 7), .. Outline.Arc(default, 0.68f, 205, 25, 1)],
    };

    /// <summary>
    /// Centred on the origin, row by row: four columns 1.5 apart stand at -2.25, -0.75, 0.75 and
    /// 2.25. Three columns alternate two toppings like a chessboard. Four would put the same one in
    /// both rows of a column, which is why Places mirrors the second row.
    /// </summary>
    static Vector2[] Grid(int columns, int rows, float step) =>
        [.. Enumerable.Range(0, columns * rows)
            .Select(i => new Vector2(i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f) * step)];

    static Shape Crust(Vector2[] edge) => Rings(
            edge, (0.96f, -0.15f, 0xC98A44), (1, 0.1f, 0xE2A558), (0.99f, 0.34f, 0xE8A850),
            (0.94f, 0.5f, 0xDE9440), (0.88f, 0.44f, 0xF2C478),
            (Inside, 0.16f, 0xFAE0A8), (0, 0.1f, 0xFAE0A8))
        .Roughen(0.06f, 1.4f).Mottle(Color.Hex(0xB06428), 2.2f, 0.55f);

    /// <summary>
    /// Points beyond the stretch are pushed onto its border, not cut off, so neighbouring sauces
    /// meet on one line. A middle stretch of 0.36 to 0.64 runs from X = -0.92 to 0.92.
    /// </summary>
    static Shape Spread(Vector2[] edge, Layer layer) =>
        Shape.Loft(edge, [new Vector2(Inside + 0.02f, SauceTop), new(0.6f, SauceTop), new(0.3f, SauceTop), new(0, SauceTop)])
            .Deform(point => point with { X = Math.Clamp(point.X, (2 * layer.From - 1) * Radius, (2 * layer.To - 1) * Radius) })
            .PlanarUvs(2.3f * Radius);

    /// <summary>
    /// The wavy edge stays between 0.734 and 0.806 of the outline, short of the sauce's 0.86, so a
    /// rim of sauce shows. The first ring comes down to the sauce and closes the sheet's side.
    /// </summary>
    static Shape Melt(Vector2[] edge)
    {
        Vector2[] lapping =
        [
            .. edge.Select((point, i) => point * (0.77f + 0.022f * Maths.SinDeg(i * 54) + 0.014f * Maths.SinDeg(i * 24))),
        ];
        return Shape.Loft(lapping,
            [new Vector2(1, SauceTop), .. Enumerable.Range(0, 13).Select(ring => new Vector2(0.97f - 0.97f * ring / 12, 0.32f))])
            .Paint(0xFFD662).Mottle(Color.Hex(0xFFF0B4), 1.1f).Mottle(Color.Hex(0xE8962E), 2.7f, 0.7f);
    }

    /// <summary>
    /// Three and a half swings from X = -2.1 to 2.1, widening from 1 at the ends to 2.2 in the
    /// middle, above the pieces. The single texture point lies by the ribbon's crest, so the tube
    /// takes the sauce's plain colour without the dark edges.
    /// </summary>
    static Shape Zigzag() => Shape.Tube(
        Spline.Sample(70, t => new(4.2f * t - 2.1f, 0.68f, Maths.SinDeg(t * 1260) * (1 + 1.2f * Maths.SinDeg(180 * t)))), 0.1f, 6)
        .MapUvs(_ => new(0.5f));
}
