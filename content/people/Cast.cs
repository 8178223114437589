/*
 * Lists the customers as data: colours, proportions, and functions that model headwear and trims
 * or draw on the top. Customers wraps each Person in a Physique, which calls those functions when
 * a mesh or the cloth is first needed, and Rig joints the meshes into a body. PrepareAhead has the
 * building done on workers, so the functions should only build and draw, without touching shared
 * mutable state. Plain names such as Flour or Hoops come from Palette and Accessories through the
 * static usings.
 */
using static Pizza.Content.Accessories;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>Everybody who comes to the restaurant.</summary>
static class Cast
{
    /// <summary>
    /// The colour fields stay above All because static initialisers run from top to bottom: placed
    /// below it, a field passed directly to a Person would still hold its default value when read.
    /// </summary>
    static readonly Color Fair = Color.Hex(0xFFD9BC), Peach = Color.Hex(0xFAC59E), Olive = Color.Hex(0xE9B183);
    /// <summary>
    /// Skin colours the arms and hands too, and the neck a shade darker. Tan is also passed as the
    /// shirt in Priya's opening, so the V at her neck matches her skin and follows a change here.
    /// </summary>
    static readonly Color Tan = Color.Hex(0xCF915F), Brown = Color.Hex(0xAE6F45), Umber = Color.Hex(0x925A38);

    static readonly Color Raven = Color.Hex(0x352C3C), Espresso = Color.Hex(0x45291F), Chestnut = Color.Hex(0x74401F);
    static readonly Color Ginger = Color.Hex(0xE9722B), Blond = Color.Hex(0xF8CB5C), Silver = Color.Hex(0xE9E6EE);

    /// <summary>
    /// Denim is the iris of Nonna and Vip as well as cloth for Poppy and Otis, so changing it
    /// alters eyes too.
    /// </summary>
    static readonly Color Denim = Color.Hex(0x4479C0), Navy = Color.Hex(0x2F4577), Rose = Color.Hex(0xFF8FB0);
    static readonly Color Plum = Color.Hex(0x6E3FA8), Orange = Color.Hex(0xFF8A2B), Berry = Color.Hex(0xD23A55);
    /// <summary>
    /// The edges of Nonna's and Walter's openings are darkened from Lilac and Moss, so they follow
    /// a change here.
    /// </summary>
    static readonly Color Lilac = Color.Hex(0xAE8BDD), Moss = Color.Hex(0x5E9A55);

    /// <summary>
    /// Order matters, because Customers builds its physiques and portraits in this order and
    /// Portrait wraps the row by the count: with fourteen people, row 14 is Marco again and row 15
    /// Poppy. Name should be unique, as it forms the resource key People/Name; the sum of its
    /// letters also seeds the idle phase and blink interval in Rig, so a new name can alter both.
    /// In a Print the later call covers the earlier: Ziggy's vest goes over the star, and Walter's
    /// buttons start at 46, below an opening that ends at 40. Cuffs are read only for long sleeves.
    /// </summary>
    public static IReadOnlyList<Person> All { get; } =
    [
        new("Marco", Sky, Olive, Chestnut)
        {
            // Quiff needs nothing but the hair colour, so the method itself is passed; a lambda
            // serves to add arguments or further shapes. What is left out keeps the defaults of
            // Person and Outfit: Marco has round eyes, walnut shoes and sleeves in the colour of
            // his top. Shoulders also sets the arms' thickness and the trim's size: 5.4 gives an
            // arm radius of 0.75 + 5.4 * 0.16 = 1.614 and widens the scarf by 5.4 / 4.9, about
            // 1.10.
            Headwear = Hair.Quiff,
            BrowWidth = 3.6f, Nose = 1.15f, Shoulders = 5.4f, Belly = 4.8f, HeadScale = new(0.96f, 1.02f, 1),
            Outfit = new(Flour, Navy)
            {
                Print = pen => pen.Stripes(Navy), Trim = () => Trims.Scarf(Tomato), HasShortSleeves = true,
            },
        },
        new("Poppy", Color.Hex(0xA5E6CF), Fair, Ginger)
        {
            Headwear = hair => Hair.Bunches(hair, Teal),
            Eyes = Eyes.Lashed, Iris = Basil, HasFreckles = true, Nose = 0.8f, Shoulders = 4.4f, Belly = 4.6f, Stature = 0.97f,
            Outfit = new(Butter, Denim)
            {
                Print = pen => pen.Dungarees(Denim), Trim = () => Trims.Neckband(Flour), HasShortSleeves = true, Shoes = Tomato,
            },
        },
        new("Amara", Color.Hex(0xFFE08F), Umber, Espresso)
        {
            Headwear = hair => Hair.Curls(hair, 2.7f).Add(Hoops(), Flower(Flour).OnHead(-48, 36, 3.5f)),
            Eyes = Eyes.Lashed, Lipstick = Berry, Shoulders = 4.5f, Belly = 4.6f, HeadScale = new(0.96f),
            Outfit = new(Orange, Orange)
            {
                Print = pen => pen.Dots(Cream), Trim = () => Trims.Beads(Teal), HasShortSleeves = true, HasSkirt = true,
                Shoes = Teal,
            },
        },
        new("Walter", Color.Hex(0xC7E5A5), Peach, Silver)
        {
            Headwear = hair => Hair.Tufts(hair).Add(Hair.Moustache(hair, 1.05f, 2), Glasses(Cocoa, squareness: 0.13f)),
            Eyes = Eyes.Beady, BrowWidth = 5, HasWrinkles = true, Nose = 1.5f, Belly = 6, Stature = 0.98f,
            HeadScale = new(0.97f, 1.05f, 1),
            Outfit = new(Moss, Walnut)
            {
                Print = pen => { pen.Opening(Cream, Moss.Darker(0.25f), 40); pen.Buttons(Maple, 46); },
                Trim = () => Trims.Collar(Cream).Add(Trims.Bow(Tomato)), Shoes = Cocoa,
            },
        },
        new("Nonna", Color.Hex(0xFFC9D6), Peach, Silver)
        {
            Headwear = hair => Hair.Bun(hair).Add(Glasses(Berry), Studs(Flour)),
            Eyes = Eyes.Lashed, Iris = Denim, Lipstick = Color.Hex(0xE5687A), HasWrinkles = true, Jowls = 0.12f, Belly = 6.2f,
            Stature = 0.96f,
            Outfit = new(Lilac, Plum)
            {
                Print = pen => { pen.Opening(Rose, Lilac.Darker(0.2f), 38); pen.Buttons(Flour, 44); },
                Trim = () => Trims.Beads(Flour), HasSkirt = true,
            },
        },
        new("Yuki", Color.Hex(0xD9CCFA), Fair, Raven)
        {
            Headwear = hair => Hair.Bob(hair).Add(Flower(Rose).OnHead(48, 36, 1.7f)),
            Eyes = Eyes.Lashed, Nose = 0.7f, BrowWidth = 2, Shoulders = 4.3f, Belly = 4.4f, Stature = 0.98f,
            Outfit = new(Rose, Navy)
            {
                Trim = () => Trims.Collar(Flour).Add(Trims.Bow(Navy)), Cuffs = Flour, HasSkirt = true, Shoes = Berry,
            },
        },
        new("Bruno", Color.Hex(0xB5E0E8), Peach, Color.Hex(0xA8542A))
        {
            Headwear = hair => Hair.Short(hair).Add(Hair.Beard(hair), Hair.Moustache(hair, 0.85f, 0), Beanie(Teal)),
            Eyes = Eyes.Beady, BrowWidth = 4.6f, Nose = 1.4f, Shoulders = 6.6f, Belly = 6.8f,
            Outfit = new(Tomato, Navy) { Print = pen => pen.Plaid(Cocoa), Sleeves = Tomato.Darker(0.2f), Cuffs = Cream },
        },
        new("Colette", Color.Hex(0xBFD9FF), Fair, Blond)
        {
            Headwear = hair => Hair.Long(hair).Add(Beret(Berry)),
            Eyes = Eyes.Lashed, Iris = Color.Hex(0x3F9BE0), Lipstick = Tomato, Nose = 0.8f, Jowls = 0.03f, Shoulders = 4.4f,
            Belly = 4.2f, HeadScale = new(0.95f, 0.98f, 0.97f),
            Outfit = new(Navy, Berry)
            {
                Print = pen => pen.Buttons(Gold, 30), Trim = () => Trims.Scarf(Cream), HasSkirt = true, Shoes = Charcoal,
            },
        },
        new("Theo", Color.Hex(0xFFD3A1), Brown, Espresso)
        {
            Headwear = hair => Hair.Short(hair).Add(BallCap(Tomato, Butter)),
            BrowWidth = 3.2f, Nose = 1.1f,
            Outfit = new(Teal, Charcoal) { Trim = () => Trims.Hood(Teal.Lighter(0.15f)), Shoes = Flour },
        },
        new("Priya", Color.Hex(0xFFE3A8), Tan, Raven)
        {
            Headwear = hair => Hair.Braid(hair, Gold).Add(Studs(Gold), Flower(Orange).OnHead(-58, 26, 1.7f)),
            Eyes = Eyes.Lashed, Lipstick = Berry, Nose = 0.9f, Jowls = 0.04f, Shoulders = 4.5f, Belly = 4.5f,
            Outfit = new(Berry, Gold) { Print = pen => pen.Opening(Tan, Gold, 28), Cuffs = Gold, HasSkirt = true },
        },
        new("Ziggy", Color.Hex(0xF5C6F0), Fair, Color.Hex(0x3D9BE9))
        {
            Headwear = hair => Hair.Spikes(hair).Add(Studs(Steel)),
            Eyes = Eyes.Sleepy, Iris = Teal, BrowWidth = 3.2f, Jowls = 0.01f, Shoulders = 4.7f, Belly = 4.1f,
            HeadScale = new(0.93f, 1, 0.97f),
            Outfit = new(Butter, Plum)
            {
                Print = pen => { pen.Fill(Figure.Star(50, 35, 9, 4), Berry); pen.Vest(Charcoal.Lighter(0.1f), Charcoal); },
                Trim = () => Trims.Collar(Charcoal.Lighter(0.2f)), Sleeves = Charcoal.Lighter(0.1f), Cuffs = Steel,
                Shoes = Charcoal,
            },
        },
        new("Otis", Color.Hex(0xB9E3FA), Umber, Raven)
        {
            Headwear = hair => Hair.Short(hair).Add(Hair.Moustache(hair, 0.9f, -3), HardHat(Butter)),
            BrowWidth = 4, Nose = 1.4f, Jowls = 0.15f, Shoulders = 6.2f, Belly = 7,
            Outfit = new(Denim, Navy)
            {
                Print = pen => pen.Vest(Orange, Cream), Trim = () => Trims.Neckband(Navy), HasShortSleeves = true,
            },
        },
        new("Vip", Butter, Peach, Color.Hex(0xC98A45))
        {
            Headwear = hair => Hair.Cap().Add(Hair.Parted(0), Hair.Hanging(-5, 2.4f)).Dye(hair)
                .Add(Hair.Moustache(hair, 0.8f, 12), Monocle(), Crown()),
            Eyes = Eyes.Sleepy, Iris = Denim, BrowWidth = 3.4f, Nose = 1.35f, Jowls = 0.13f, Shoulders = 6, Belly = 7.2f,
            Stature = 0.93f,
            Outfit = new(Berry, Plum)
            {
                Print = pen => pen.Opening(Plum, Gold, 70), Trim = Trims.Ermine, Cuffs = Flour, Shoes = Gold,
            },
        },
        new("Seller", Lilac, Olive, Raven)
        {
            Headwear = hair => Hair.Short(hair).Add(Hair.Moustache(hair, 0.55f, 17), TopHat(Plum, Teal)),
            Iris = Basil, BrowWidth = 3.4f, Nose = 1.2f, Jowls = 0.02f, Belly = 4.6f, HeadScale = new(0.93f, 0.98f, 0.97f),
            Stature = 0.93f, IsSeller = true,
            Outfit = new(Plum, Charcoal)
            {
                Print = pen => { pen.Opening(Flour, Teal, 48); pen.Buttons(Gold, 54); },
                Trim = () => Trims.Collar(Flour).Add(Trims.Bow(Gold)), Cuffs = Flour, Shoes = Charcoal,
            },
        },
    ];
}
