/*
 * Places the camera's fixed viewpoints in the room. Creating the object adds a node for each
 * viewpoint to the parent, turned by Anchor, and AddMover gives those same nodes to a new
 * CameraMover on the camera's rig.
 */
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The poses between which the camera flies. They are framed for <see cref="WorkingFieldOfView"/>.</summary>
public sealed class CameraAnchors(Node parent)
{
    public const float WorkingFieldOfView = 52;

    public Node Home { get; } = Anchor(parent, "Home", new(-2, 27, -30), pitch: 14);
    public Node Place { get; } = Anchor(parent, "Place", new(0, 21.5f, -10.5f), pitch: 68);
    public Node OnlyCheese { get; } = Anchor(parent, "Cheese", new(0, 23.5f, -13.5f), pitch: 60);
    /// <summary>
    /// The oven views are offsets from BakingPoint, so they follow when that point is moved in the
    /// plan.
    /// </summary>
    public Node KamadoMiddle { get; } = Anchor(parent, "To the oven", BakingPoint + new Vector3(-8, 36, -82), pitch: 24, yaw: 10);
    public Node Kamado { get; } = Anchor(parent, "Oven", BakingPoint + new Vector3(0, 27, -62), pitch: 22);
    public Node LookIn { get; } = Anchor(parent, "Oven mouth", BakingPoint + new Vector3(0, 14, -30), pitch: 24);
    public Node LookBakeMiddle { get; } = Anchor(parent, "Into the oven", BakingPoint + new Vector3(0, 13, -36), pitch: 26);
    /// <summary>
    /// 15 up and 15.2 back at a pitch of 44 aims almost straight at the baking point, as the exact
    /// angle is 44.6.
    /// </summary>
    public Node LookBake { get; } = Anchor(parent, "Baking", BakingPoint + new Vector3(0, 15, -15.2f), pitch: 44);
    public Node Goal { get; } = Anchor(parent, "Baked", BakingPoint + new Vector3(0, 18, -36.5f), pitch: 45);
    public Node ChestRoom { get; } = Anchor(parent, "Prizes", new(Stage.X, 24, -44), pitch: 10);

    /// <summary>Puts a rig on the node, which holds the camera, and links it to the anchors.</summary>
    public CameraMover AddMover(Node rig, ViewFitter viewFitter) => rig.Add(new CameraMover
    {
        viewFitter = viewFitter,
        homePoint = Home,
        placePoint = Place,
        onlyCheesePoint = OnlyCheese,
        kamadoMiddlePoint = KamadoMiddle,
        kamadoPoint = Kamado,
        lookinPoint = LookIn,
        lookBakeMiddlePizzaPoint = LookBakeMiddle,
        lookBakePizzaPoint = LookBake,
        goalPoint = Goal,
        chestRoomPoint = ChestRoom,
    });

    /// <summary>
    /// Pitch tips the view down and yaw turns it about the upright axis; there is no roll, so the
    /// horizon stays level.
    /// </summary>
    static Node Anchor(Node parent, string name, Vector3 position, float pitch, float yaw = 0)
    {
        var anchor = parent.Child(name, position);
        anchor.Rotation = Quaternion.Euler(pitch, yaw, 0);
        return anchor;
    }
}
