/*
 * Maps topping types to what draws them, in separate tables by how a topping lies on the pizza:
 * loose pieces, spread sauces and squeezed drizzles. No type stands in two of these tables, and
 * RecipePictures.Serve chooses how to draw a layer by the table that holds its type.
 * ToppingType.Cheese is in none of them, so Serve tests for it by name.
 */
using static Pizza.Content.Finishes;

namespace Pizza.Content;

/// <summary>The looks of all toppings.</summary>
public static class Pantry
{
    /// <summary>
    /// The arguments are the raw model, the raw material, the baked material and, where the oven
    /// changes the shape, a baked model; without one the raw mesh is shown baked too. Models are
    /// passed as functions that Piece runs when a mesh is first asked for, so filling the table
    /// builds none. A type entered twice would silently keep the later row.
    /// </summary>
    public static readonly IReadOnlyDictionary<ToppingType, Piece> Pieces = new Dictionary<ToppingType, Piece>
    {
        [ToppingType.Mozzarella] = new(Cheeses.Mozzarella, Fresh, Juicy, Cheeses.MeltedMozzarella),
        [ToppingType.CamembertCheese] = new(Cheeses.Camembert, Fresh, Blistered, Cheeses.MeltedCamembert),
        [ToppingType.Pepperoni] = new(Meats.Pepperoni, Fresh, Roasted),
        [ToppingType.Becon] = new(Meats.Bacon, Fresh, Roasted),
        [ToppingType.Chicken] = new(Meats.Chicken, Fresh, Blistered),
        [ToppingType.Sausage] = new(Meats.Sausage, Juicy, Roasted),
        [ToppingType.Beef] = new(Meats.Beef, Fresh, Fresh, Meats.SearedBeef),
        [ToppingType.Basil] = new(Vegetables.Basil, Fresh, Wilted),
        [ToppingType.Olive] = new(Vegetables.Olive, Juicy, Roasted),
        [ToppingType.GreenPepper] = new(() => Vegetables.Pepper(0x1E8C2E, 0x9ADB62, lobes: 4), Juicy, Blistered) { Shadow = 0 },
        [ToppingType.RedBellPepper] = new(() => Vegetables.Pepper(0xB80A0E, 0xFF9A78, lobes: 3), Juicy, Blistered) { Shadow = 0 },
        [ToppingType.YellowBellPepper] =
            new(() => Vegetables.Pepper(0xF29400, 0xFFD52E, lobes: 4), Juicy, Blistered) { Shadow = 0 },
        [ToppingType.Tomato] = new(Vegetables.Tomato, Fresh, Blistered),
        [ToppingType.CherryTomato] = new(Vegetables.CherryTomato, Juicy, Blistered) { Shadow = 1.6f },
        [ToppingType.Mushroom] = new(Vegetables.Mushroom, Fresh, Roasted),
        [ToppingType.Onion] = new(Vegetables.Onion, Fresh, Blistered) { Shadow = 0 },
        [ToppingType.Broccoli] = new(Vegetables.Broccoli, Fresh, Wilted),
        [ToppingType.Zucchini] = new(Vegetables.Zucchini, Fresh, Grilled),
        [ToppingType.Corn] = new(Vegetables.CornKernel, Fresh, Roasted),
        [ToppingType.Popcorn] = new(Vegetables.PopcornKernel, Fresh, Fresh, Vegetables.Popcorn),
        [ToppingType.Shrimp] = new(Seafood.Shrimp, Fresh, Juicy),
        [ToppingType.Squid] = new(Seafood.Squid, Fresh, Blistered),
        [ToppingType.Mussel] = new(Seafood.Mussel, Juicy, Blistered),
        [ToppingType.Pineapple] = new(Fruits.Pineapple, Fresh, Blistered),
        [ToppingType.Strawberry] = new(Fruits.Strawberry, Juicy, Blistered),
    };

    /// <summary>
    /// Grated serves raw and baked alike, because a shred does not brown: MeltingShred shrinks it
    /// towards a hundredth of its size as it sinks, then hides it.
    /// </summary>
    public static readonly IReadOnlyList<Piece> Shreds =
    [
        new(() => Cheeses.Shred(0.75f, 0.1f, 0xFFE58A), Grated, Grated) { Shadow = 0 },
        new(() => Cheeses.Shred(0.6f, -0.08f, 0xFFD75E), Grated, Grated) { Shadow = 0 },
        new(() => Cheeses.Shred(0.85f, 0.14f, 0xFFF2BC), Grated, Grated) { Shadow = 0 },
    ];

    /// <summary>
    /// Serve lays a type listed here as a flat sheet over its stretch of the dough, so it takes no
    /// turns among the pieces.
    /// </summary>
    public static readonly IReadOnlyDictionary<ToppingType, Sauce> Sauces = new Dictionary<ToppingType, Sauce>
    {
        [ToppingType.TomatoSauce] = new(Color.Hex(0xF0552A), Color.Hex(0xD43A18), Color.Hex(0x5A5A16), fleckShare: 0.1f),
        [ToppingType.PestoGenoveseSauce] = new(Color.Hex(0x86B236), Color.Hex(0x5C9028), Color.Hex(0x2A5E1A), fleckShare: 0.42f),
        [ToppingType.PumpkinSauce] = new(Color.Hex(0xFFA226), Color.Hex(0xF08314), Color.Hex(0xB05A14), fleckShare: 0.07f),
    };

    /// <summary>
    /// The emblem is passed as a function, which runs again for each Model call, while
    /// Drizzle.Bottle keeps the first mesh it gets.
    /// </summary>
    public static readonly IReadOnlyDictionary<ToppingType, Drizzle> Drizzles = new Dictionary<ToppingType, Drizzle>
    {
        [ToppingType.SrirachaTubeSauce] = new(Color.Hex(0xFF6410), Color.Hex(0x3AA648), Utensils.Chilli),
        [ToppingType.ChocolateTubeSauce] = new(Color.Hex(0x70381A), Palette.Butter, Utensils.ChocolateBar),
    };
}
