/*
 * Lists by pixel what stands still in the town, merges it into one mesh and has the ground made
 * from the same shapes. The Scenery fields hold the recipes, Modelling and Pictures hand out their
 * work to be done ahead, and Build places the results with the sails, the boat and the smoke.
 * Woods.Plant does not read the lists here, so a thing set down away from the streets needs a
 * clearing there, or trees may grow through it.
 */
using static Pizza.Content.TownPlan;

namespace Pizza.Content;

/// <summary>Everything in the town that stands still, as one mesh on a painted ground, and the few things that stir.</summary>
static class Townscape
{
    static readonly Scenery Town = new("Town", () =>
    {
        // Woods.Plant is an iterator, so it is read once into an array, and the mesh and the
        // ground get the very same trees.
        Shape[] things = [.. Buildings(), .. Gardens(), .. Furniture(), .. Woods.Plant()];
        return [Shape.Merge(things), TownGround.Under(things)];
    });

    static readonly Scenery Sails = new("Sails", () => [Landmarks.Sails()]), Boat = new("Boat", () => [Props.Boat()]);

    /// <summary>Models the town and the few things in it that stir, as the town's first frame would.</summary>
    public static IEnumerable<Action> Modelling() => [Town.Prepare, Sails.Prepare, Boat.Prepare];

    /// <summary>The ground, with the shadows of all that stands on it. Models the town first.</summary>
    public static IEnumerable<Texture> Pictures() => Town.Pictures();

    public static void Build(Node parent)
    {
        Town.Place(parent);
        // The sails' model has its hub at the origin, so it spins about the point to which the
        // windmill's axle runs.
        Sails.Place(parent, Windmill + Landmarks.SailHub).Add(new Idle { Spin = -24 });
        Boat.Place(parent, At(770, 878)).Add(new Idle { Rock = 4, Period = 3.2f });
        parent.Add(new Smoking(Effects.Steam(parent.Child("Chimney", Pizzeria + Landmarks.ChimneyTop), scale: 0.6f)));
    }

    /// <summary>
    /// A turn goes round the origin, so a house is turned first and moved after; the other way it
    /// would swing across the town.
    /// </summary>
    static IEnumerable<Shape> Buildings() =>
    [
        Landmarks.Pizzeria().Move(Pizzeria),
        Landmarks.Windmill().Move(Windmill),
        Landmarks.Fountain().Move(Fountain),
        .. Address.All.Select(address => address.Model().Turn(0, address.Turn, 0).Move(address.Place)),
    ];

    /// <summary>
    /// The vines stand in three rows of seven, 42 pixels apart: i = 8 is column 1 of row 1, at
    /// pixel (90, 304).
    /// </summary>
    static IEnumerable<Shape> Gardens() =>
    [
        .. Along(Props.Fence, (730, 1500), (742, 1552), (800, 1548)),
        .. Along(Props.Fence, (905, 1541), (1000, 1543), (1070, 1552)),
        .. Along(Plants.Hedge, (10, 1158), (80, 1170), (165, 1174)),
        .. Along(Plants.Hedge, (270, 1170), (330, 1164), (385, 1150)),
        .. Along(Props.Fence, (915, 1186), (1000, 1186), (1075, 1178)),
        .. Along(Props.Fence, (20, 392), (180, 384), (340, 372)),
        .. Along(Props.Fence, (680, 410), (770, 436), (900, 440), (1075, 425)),
        .. Each(Plants.Cypress, (45, 1095), (345, 1085), (690, 1450), (672, 1380), (700, 590)),
        .. Each(() => Plants.Tree(Plants.Blossom), (1030, 1470), (745, 1090)),
        .. Each(() => Plants.FloweringBush(Palette.Flour), (775, 1515), (480, 1110), (650, 1110), (320, 670), (720, 675)),
        .. Each(() => Plants.FloweringBush(Plants.Blossom), (985, 1515), (450, 1320), (790, 1165), (500, 672), (255, 668)),
        .. Each(Props.Sheep, (950, 402), (995, 345), (1040, 392)),
        .. Each(Props.HayBale, (712, 362), (748, 390)),
        .. Enumerable.Range(0, 21).Select(i => Plants.TomatoVine().Move(At(48 + i % 7 * 42, 262 + i / 7 * 42))),
    ];

    static IEnumerable<Shape> Furniture() =>
    [
        Props.Parapet().Move(Bridge + Vector3.Left * PavementWidth / 2),
        Props.Parapet().Move(Bridge + Vector3.Right * PavementWidth / 2),
        Props.Table(Palette.Tomato).Move(At(62, 1560)),
        Props.Table(Palette.Basil).Move(At(492, 1572)),
        Props.Parasol(Palette.Teal).Move(At(1040, 565)),
        .. Each(Props.Lamp, (712, 1578), (420, 1165), (705, 1172), (480, 800), (665, 806)),
        .. Each(Props.Bench, (440, 1010), (690, 1000)),
        .. Each(Props.Duck, (330, 868), (372, 880), (960, 842)),
    ];

    static IEnumerable<Shape> Each(Func<Shape> model, params (float X, float Y)[] pixels)
    {
        // Built once a call; each pixel gets its own copy, so that moving one leaves the others
        // alone.
        var shape = model();
        return pixels.Select(pixel => shape.Copy().Move(At(pixel.X, pixel.Y)));
    }

    /// <summary>Stretches of a fence or a hedge, from each place to the next.</summary>
    static IEnumerable<Shape> Along(Func<float, Shape> stretch, params (float X, float Y)[] pixels)
    {
        var posts = Array.ConvertAll(pixels, pixel => At(pixel.X, pixel.Y));
        // Pairs each post with the next, so three places give two stretches. A stretch is set at
        // the middle of its gap, so its model must be centred on the origin.
        return posts.Zip(posts.Skip(1), (from, to) =>
            stretch(Vector3.Distance(from, to)).Turn(Quaternion.Facing(to - from)).Move((from + to) / 2));
    }

    sealed class Smoking(BaseEffect smoke) : Component
    {
        protected override void OnStart() => smoke.Play();
    }
}
