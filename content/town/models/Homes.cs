/*
 * Puts the customers' houses together from Masonry's parts, one method a house. Parts are shaped
 * round their own origin and then moved, those on the front to about minus half the depth of the
 * walls. Mirror adds the twin at the opposite x, and OnSides takes the width of the walls, so a
 * change to a wall's size has to be carried into the roof and the parts on it.
 */
using static Pizza.Content.Masonry;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>The customers' houses. Each stands on the origin with its door towards -z.</summary>
static class Homes
{
    static readonly Color Pink = Color.Hex(0xFFC2C2), Blue = Color.Hex(0x8CCBF2);
    static readonly Color Slate = Color.Hex(0x4F74C4), Lemon = Color.Hex(0xFFDD7E);
    static readonly Color Lilac = Color.Hex(0xD9C2F7), Plum = Color.Hex(0x9560D6);
    static readonly Color Timber = Color.Hex(0xCB8A4E), Barn = Color.Hex(0xDB4A3D);

    /// <summary>
    /// The dormer is scaled before it is moved, so that the move is not shrunk. Its front comes to
    /// z = -1.9 - 0.9 = -2.8, just behind the wall's at -3.
    /// </summary>
    public static Shape Cottage() => Walls(9, 5.2f, 6, Pink).Add(
        GableRoof(9, 6, 2.8f, RoofRed, Pink).Move(0, 5.2f, 0),
        Chimney(3, Stone).Move(2.6f, 6.2f, 0.2f),
        Walls(1.9f, 1.9f, 2, Pink)
            .Add(GableRoof(2, 1.9f, 0.9f, RoofRed, Pink).Turn(0, 90, 0).Move(0, 1.9f, 0), Porthole(0.45f).Move(0, 1.3f, -1))
            .Scale(0.9f).Move(-1.6f, 5.7f, -1.9f),
        Door(Teal).Move(0, 0, -3),
        Window(Teal).WithFlowers(Tomato).Move(2.8f, 2.5f, -3).Mirror(),
        Window(Teal).OnSides(9, 2.8f));

    /// <summary>
    /// A gable roof has its ridge along x. The quarter turn brings a gable to the front, so width
    /// and depth are passed swapped: 6 and 7 for walls 7 wide and 6 deep.
    /// </summary>
    public static Shape Townhouse() => Walls(7, 8.2f, 6, Blue).Add(
        GableRoof(6, 7, 3.2f, Slate, Blue).Turn(0, 90, 0).Move(0, 8.2f, 0),
        Chimney(2.8f, Terracotta).Move(2, 8.8f, 1.2f),
        Block(7.2f, 0.3f, 6.2f, Flour, 4.2f),
        Porthole().Move(0, 9, -3),
        Door(Tomato).Move(-1.6f, 0, -3),
        Window(width: 2).Move(1.5f, 2.1f, -3),
        Awning(2.8f, 1.1f, Gold, 5).Move(1.5f, 3.9f, -3),
        Window().WithFlowers(Butter).Move(1.7f, 6.3f, -3).Mirror(),
        Window().Repeat(2, Vector3.Up * 4).OnSides(7, 2.3f));

    /// <summary>
    /// The pillars are 3.8 high to meet the underside of the balcony's floor, at 4 - 0.2.
    /// </summary>
    public static Shape Villa() => Walls(10.5f, 7.6f, 6, Lemon).Add(
        TieredRoof(Outline.RoundedRect(12, 7.4f, 0.4f, 2), 2.6f, Terracotta.Mix(Gold, 0.15f), top: 0.3f).Move(0, 7.7f, 0),
        Chimney(2, Cream).Move(-3.4f, 8.4f, 0),
        Door(Walnut).Move(0, 0, -3),
        Shape.Cylinder(0.26f, 3.8f, 0, 8).Paint(Flour).Move(1.6f, 1.9f, -4).Mirror(),
        Balcony(3.6f, Flour).Move(0, 4, -3),
        Window(height: 2.2f).Move(0, 5.5f, -3),
        Window(Basil).Repeat(2, Vector3.Up * 3.3f).Move(3.5f, 2.2f, -3).Mirror(),
        Window(Basil).Repeat(2, Vector3.Up * 3.3f).OnSides(10.5f, 2.2f));

    /// <summary>
    /// The upper windows are moved out to the wall's radius of 2.8 and then turned, which swings
    /// them round the tower to -50, 0 and 50 degrees.
    /// </summary>
    public static Shape Tower() => Shape.Merge(
        Shape.Cylinder(2.8f, 8, 0, 18).Gradient(Lilac.Lighter(0.2f), Lilac.Darker(0.08f)).Move(0, 4, 0),
        Shape.Cylinder(3, 0.8f, 0.15f, 18).Paint(Stone).Move(0, 0.4f, 0),
        Shape.Cylinder(2.92f, 0.3f, 0, 18).Paint(Flour).Move(0, 4, 0),
        TieredRoof(Outline.Circle(3.5f, 18), 5, Plum).Move(0, 8, 0),
        Shape.Extrude(Outline.Star(0.9f, 0.42f), 0.3f).Paint(Gold).Turn(-90, 0, 0).Move(0, 13.6f, 0),
        Walls(3.4f, 3.8f, 3.8f, Lilac)
            .Add(GableRoof(3.4f, 3.8f, 1.7f, Plum, Lilac).Move(0, 3.8f, 0), Porthole().Move(0.3f, 2, -1.9f)).Move(3.5f, 0, 0.4f),
        Door(Gold).Move(0, 0, -2.75f),
        Shape.Many(3, i => Window(width: 0.9f, height: 1.4f).Move(0, 5.8f, -2.8f).Turn(0, 50 * i - 50, 0)));

    /// <summary>
    /// The upper storey is built round its own middle and moved as a whole. It starts at 4.4,
    /// inside the roof slab that spans 4 to 4.5, so that no gap shows.
    /// </summary>
    public static Shape Bungalow() => Walls(10, 4, 6, Flour).Add(
        Slab(10.8f, 0.5f, 6.8f, Teal, 4),
        Block(4, 0.1f, 5.6f, Maple, 4.5f).Move(-2.8f, 0, 0),
        Balcony(3.8f, Flour).Move(-2.9f, 4.6f, -2),
        Plants.Bush().Scale(0.6f).Move(-3.8f, 4.6f, 1.6f),
        Slab(5.6f, 3.2f, 4.6f, Color.Hex(0xFFA35C), 4.4f).Add(
            Slab(6.4f, 0.5f, 5.4f, Flour, 7.5f),
            Slab(1.5f, 0.2f, 2.8f, Slate).Turn(-14, 0, 0).Repeat(3, Vector3.Right * 1.7f).Move(-1.7f, 8.35f, 0),
            Window(width: 3.6f, height: 1.3f).Move(0, 5.9f, -2.3f)).Move(2, 0, 0.4f),
        Door(Color.Hex(0xFF8A2B)).Move(0, 0, -3),
        Window(width: 2.4f).Move(3.1f, 2.2f, -3).Mirror(),
        Window(width: 3).OnSides(10, 2.2f));

    /// <summary>
    /// The timber courses are 0.62 high but rise by 0.58, so they overlap; the last ends at 5.66,
    /// above the foot of the roof at 5.5.
    /// </summary>
    public static Shape Chalet() => Walls(8, 3.4f, 6, Cream).Add(
        Shape.Many(4, i => Slab(8.3f, 0.62f, 6.3f, Timber.Darker(i % 2 * 0.12f), 3.3f + i * 0.58f)),
        GableRoof(6.6f, 8.8f, 3.8f, Color.Hex(0x2FA58A), Timber).Turn(0, 90, 0).Move(0, 5.5f, 0),
        Chimney(3, Stone).Move(-2.2f, 6.6f, 1),
        Balcony(6.4f, Walnut).Move(0, 3.9f, -3.1f),
        Window(Tomato).Move(0, 6.2f, -3.3f),
        Door(Tomato).Move(0, 0, -3),
        Window(height: 1.2f).Move(2.6f, 2, -3).Mirror(),
        Window(Tomato, height: 1.2f).OnSides(8, 2));

    /// <summary>
    /// The silo's five rings, 1.4 high with centres from 0.7 to 6.3, stack up to 7, where the dome
    /// is centred.
    /// </summary>
    public static Shape Farm() => Walls(7.6f, 5, 6, Barn).Add(
        GableRoof(6, 7.6f, 3.2f, Color.Hex(0xF2BE55), Barn).Turn(0, 90, 0).Move(0, 5, 0),
        Block(0.4f, 5, 0.4f, Flour).Move(3.7f, 0, -2.9f).Mirror(),
        Block(4.2f, 3.9f, 0.4f, Flour).Add(
            Block(3.5f, 3.5f, 0.5f, Barn.Darker(0.2f)),
            Shape.Box(0.3f, 4.8f, 0.6f).Paint(Flour).Turn(0, 0, 45).Mirror().Move(0, 1.8f, 0)).Move(0, 0, -3),
        Window(Flour, 1.1f, 1.2f).Move(0, 5.6f, -3),
        Window().OnSides(7.6f, 2.6f),
        Shape.Many(5, i => Shape.Cylinder(1.7f, 1.4f, 0.12f, 12).Paint(Steel.Darker(i % 2 * 0.08f)).Move(0, 0.7f + 1.4f * i, 0))
            .Add(Shape.Sphere(1.75f, 12).Paint(Teal).Move(0, 7, 0)).Move(-5.7f, 0, 0.5f));
}
