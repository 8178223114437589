/*
 * Builds the two scooters in the town, with a template and a picture for each. Model joins scooter
 * and rider; Ridden wraps that as scenery, and Photograph takes its picture. When a template is
 * built, Dress places the scenery and its shadow beside the root, and the template then adds the
 * component that sets player and employee apart.
 */
using Pizza.Delivery;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>The delivery scooters with their riders: red for the player, blue for the employees. They drive towards +z.</summary>
static class Scooters
{
    /// <summary>Paths run down the middle of the street, and scooters keep to its right.</summary>
    const float Lane = 1.1f;

    /// <summary>
    /// Must stay above Blue: static fields are set from top to bottom, and Blue reads Livery at
    /// once.
    /// </summary>
    static readonly Color Skin = Color.Hex(0xFAC59E), Livery = Color.Hex(0x2F7FE8);
    static readonly Scenery Red = Ridden(Tomato, Flour), Blue = Ridden(Livery, Butter);

    public static Template Player { get; } = new("Scooter", root => Dress(root, Red).Add(new Motorbike()));
    public static Template Employee { get; } = new("Employee's scooter", root => Dress(root, Blue).Add(new AutoMotorbike()));

    /// <summary>
    /// The colours repeat those given to Red, so change both together or the picture will no longer
    /// match the model.
    /// </summary>
    public static Sprite PlayerPicture { get; } = Photograph(() => Model(Tomato, Flour));
    public static Sprite EmployeePicture { get; } = Photograph(() => Model(Livery, Butter));

    /// <summary>The picture on the counter's way to the town first, then the models.</summary>
    public static IEnumerable<Action> Modelling() => [Ahead.Paint(PlayerPicture.Texture), Red.Prepare, Blue.Prepare];

    static Sprite Photograph(Func<Mesh> model) => new Snapshot(256) { Pitch = 12, Yaw = 245, Outline = 7 }.Of(model);

    static Node Dress(Node root, Scenery model)
    {
        root.LocalEulerAngles = new(0, 90, 0);
        var shadow = root.BlobShadow(4, 7, Vector3.Right * Lane).Node;
        var body = model.Place(root, Vector3.Right * Lane);
        // Idle overwrites the node's whole scale and rotation, so it goes on the body; on the root
        // it would wipe out the turn of 90 degrees. The engine's shake takes half a second a
        // swing, 2.5 degrees to either side.
        body.Add(new Idle { Rock = 2.5f, Breath = 0.012f, Period = 0.5f });
        root.Add(new KeepingApart { model = body, shadow = shadow, lane = Vector3.Right * Lane });
        return root;
    }

    static Scenery Ridden(Color paint, Color shirt) => new("Model", () => [new(Model(paint, shirt), Materials.Satin)]);

    /// <summary>
    /// Scaled only once joined, because the rider's hands, at height 2.55 and z 0.8, are set to
    /// meet the handlebar at 2.5 and 0.8.
    /// </summary>
    static Shape Model(Color paint, Color shirt) => Scooter(paint).Add(Rider(paint, shirt)).Scale(1.12f);

    /// <summary>
    /// Wheels are raised by their radius, 0.58, to touch the ground. On the box, crust, cheese and
    /// toppings are each 0.04 taller than the layer before, so each shows above the last.
    /// </summary>
    static Shape Scooter(Color paint) => Shape.Merge(
        Shape.Cylinder(0.58f, 0.5f, 0.2f, 12).Paint(Charcoal).Add(Shape.Cylinder(0.3f, 0.56f, 0, 8).Paint(Flour))
            .Turn(0, 0, 90).Move(0, 0.58f, -1.25f).Repeat(2, Vector3.Forward * 2.7f),
        Shape.Merge(
            Shape.Ellipsoid(0.72f, 0.62f, 1.15f, 10).Move(0, 1.2f, -1),
            Shape.Ellipsoid(0.42f, 0.36f, 0.7f, 8).Move(0, 1.1f, 1.45f),
            Shape.RoundedBox(1.1f, 0.3f, 1.7f, 0.14f, 1).Move(0, 0.62f, 0.2f),
            Shape.RoundedBox(1.25f, 1.9f, 0.4f, 0.2f, 2).Turn(-10, 0, 0).Move(0, 1.5f, 1)).Paint(paint),
        Shape.Sphere(0.3f, 8).Paint(Butter.Lighter(0.5f)).Move(0, 2.45f, 1.1f),
        Shape.Rod(new(-0.8f, 2.5f, 0.8f), new(0.8f, 2.5f, 0.8f), 0.11f, 6).Paint(Steel),
        Shape.RoundedBox(1.6f, 1.3f, 1.4f, 0.16f, 1).Paint(Flour).Add(
            Shape.Box(1.66f, 0.35f, 1.46f).Paint(paint),
            Shape.Cylinder(0.58f, 1.36f, 0, 10).Paint(Crust),
            Shape.Cylinder(0.44f, 1.4f, 0, 10).Paint(Butter),
            Shape.Cylinder(0.11f, 1.44f, 0, 5).Paint(Tomato).Move(0.24f, 0, 0).Around(3)).Move(0, 2.4f, -1.7f));

    /// <summary>
    /// The helmet is larger than the head but sits higher and further back, which leaves the face
    /// and eyes uncovered. Its stripe is an ellipsoid 0.04 larger in height and depth, so it shows
    /// through as a narrow band.
    /// </summary>
    static Shape Rider(Color helmet, Color shirt) => Shape.Merge(
        Shape.Rod(new(0, 2.1f, -0.4f), new(0, 2.7f, -0.25f), 0.55f, 8)
            .Add(Shape.Rod(new(0.5f, 2.9f, -0.2f), new(0.68f, 2.55f, 0.65f), 0.19f, 6).Mirror()).Paint(shirt),
        Shape.Tube([new(0.35f, 1.85f, -0.3f), new(0.55f, 1.75f, 0.4f), new(0.5f, 0.95f, 0.45f)], 0.24f, 6)
            .Mirror().Paint(Color.Hex(0x2F4577)),
        Shape.Sphere(0.78f, 10).Move(0, 3.75f, 0).Add(Shape.Sphere(0.2f, 6).Move(0.68f, 2.55f, 0.8f).Mirror()).Paint(Skin),
        Shape.Sphere(0.1f, 5).Paint(Cocoa).Move(0.3f, 3.75f, 0.7f).Mirror(),
        Shape.Sphere(0.88f, 12).Paint(helmet).Add(Shape.Ellipsoid(0.3f, 0.92f, 0.92f, 12).Paint(Flour)).Move(0, 4.02f, -0.25f));
}
