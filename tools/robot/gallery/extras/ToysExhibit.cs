/*
 * Builds a corn pan, a chest and a bow on a tabletop and plays with the pan. Open lays the table,
 * and Pan, Chest and Bow each fill one child node of it; Kernel is the template given to the pan's
 * popper. Chest and Bow return their moving components, which Hold drives on each update from the
 * current touch state. Tour presses on the pan that Open has placed, so Open must run first.
 */
using Pizza.Content;
using Pizza.Popping;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>A pan that pops corn when it is tapped, beside a chest and a bow that move while the finger is down.</summary>
public sealed class ToysExhibit : Exhibit
{
    const float PanRadius = 3.6f;

    /// <summary>
    /// Shared by Open, which places the pan here, and Tour, which aims the finger here, so the two
    /// cannot drift apart.
    /// </summary>
    static readonly Vector3 PanPlace = new(0, 0, -3);

    /// <summary>
    /// Both looks hang on one body: the popped model starts disabled on a child, while collider,
    /// rigid body and sound sit on the root and serve either look.
    /// </summary>
    static readonly Template Kernel = new("Kernel", node =>
    {
        var piece = Pantry.Pieces[ToppingType.Popcorn];
        var popped = piece.Show(node.Child("Popped"), isBaked: true);
        popped.Enabled = false;
        node.Add(new SphereCollider { Radius = 0.28f });
        node.Add(new RigidBody { Mass = 0.001f });
        node.Add(new AudioSource { Clip = AudioClip.Blip("Pop", 0.05f, 900, 300, 0.4f) });
        node.Add(new Popcorn { corn = piece.Show(node), popCorn = popped });
    });

    public override string Name => "extras-toys";

    public override void Open()
    {
        var table = Studio.Open();
        // Two high and centred one below the origin, so its top face lies at y = 0, where the toys
        // stand.
        table.Add(new BoxCollider { Size = new(60, 2, 60), Center = Vector3.Down });
        Pan(table.Child("Pan", PanPlace));
        table.Add(new Hold(Chest(table.Child("Chest", new(-2.8f, 0, 5.5f))), Bow(table.Child("Bow", new(3.2f, 0.2f, 5.5f)))));
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var finger = new Finger(host);
        // The path ignores time, which holds the finger still on the pan's centre; the first
        // picture is taken halfway through the press.
        finger.Draw(_ => Finger.ScreenPoint(PanPlace), 3.6f, halfWay: () => photograph("kernels"));
        host.Run(6);
        photograph("popped");
    }

    static void Pan(Node pan)
    {
        pan.BlobShadow(10, 10);
        // Runs from the outer foot up over the rim and back along the inside to the axis: radius
        // 3.4 at the foot, 4 at the rim, then an inner floor at height 0.1.
        Vector2[] profile =
            [
                new(PanRadius - 0.2f, 0),
                new(PanRadius + 0.4f, 1.5f),
                new(PanRadius + 0.15f, 1.5f),
                new(PanRadius - 0.3f, 0.1f),
                new(0, 0.1f),
            ];
        var handle = Shape.Rod(new(2.7f, 1.3f, -2.7f), new(5.6f, 1.6f, -5.6f), 0.4f).Paint(Palette.Walnut);
        pan.Show(Shape.Lathe(profile, 32).Paint(Palette.Teal).Add(handle), Materials.Satin);
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            // Twelve boxes form an unseen fence that keeps the corn in. Their inner faces stand
            // 3.5 from the centre, where a side needs about 1.9 of width, so at 2.6 neighbours
            // overlap without a gap. The layer keeps them out of the way of the finger's ray.
            var wall = pan.Child("Wall", Vector3.OnCircle(degrees) * (PanRadius + 0.4f) + Vector3.Up * 2);
            (wall.Forward, wall.Layer) = (Vector3.OnCircle(degrees), Layer.IgnoreRaycast);
            wall.Add(new BoxCollider { Size = new(2.6f, 8, 1) });
        }

        // Its top lies at 0.1, level with the inner floor of the lathed profile.
        pan.Add(new BoxCollider { Size = new(2 * PanRadius, 0.2f, 2 * PanRadius) });
        pan.Add(new ClickToActivatePopcorn
        {
            popcornSpawner = pan.Child("Popper", Vector3.Up * 2).Add(new PopcornPopper
            {
                popcorn = Kernel,
                mergeMaterial = Pantry.Pieces[ToppingType.Popcorn].Baked,
                popEnabled = false,
                sizzleCorn = true,
                popcornAudio = true,
                spawnAmount = 120,
                spawnWidth = 4,
                spawnDepth = 4,
                popForce = new(0.2f, 0.9f, 0.2f),
                mergeDelay = 2,
                mergeAmount = 10,
            }),
        });
    }

    static OpenChest Chest(Node chest)
    {
        const int Swing = 127;

        var hinge = new Vector3(0, 4.8f, 3.5f);
        chest.LocalScale = new(0.4f);
        chest.BlobShadow(14, 11);
        chest.Show(TreasureChest.Body, Materials.Satin);

        // Placed open, and turned half round so that its swing about x brings it forwards.
        var joint = chest.Child("Hinge", hinge);
        joint.LocalEulerAngles = new(0, 180, 0);
        var lid = joint.Child("Upright");
        // The inverse of the joint's rotation at the full swing. When the joint stands at (127,
        // 180, 0) the two cancel and the lid has its modelled pose; change Swing and both follow.
        lid.LocalRotation = Quaternion.Conjugate(Quaternion.Euler(Swing, 180, 0));
        // Shifted back by the hinge, so that the lid turns about the hinge and not about the
        // chest's origin.
        lid.Model("Lid", TreasureChest.Lid, Materials.Satin, -hinge);
        return joint.Add(new OpenChest { newAngle = Swing, speed = 2 });
    }

    static BowString Bow(Node bow)
    {
        (bow.LocalScale, bow.LocalEulerAngles) = (new(2), new(-90, 0, 0));
        Vector3[] limb = [new(-1, 0, 0), new(-0.6f, -0.5f, 0), new(0, -0.65f, 0), new(0.6f, -0.5f, 0), new(1, 0, 0)];
        bow.Show(Shape.Tube(Spline.Through(limb, 4), 0.08f).Paint(Palette.Walnut));
        var nock = bow.Model("Arrow", Shape.Rod(Vector3.Zero, Vector3.Down * 1.3f, 0.04f).Paint(Palette.Cream)
            .Add(Shape.Cone(0.14f, 0.35f).Turn(180, 0, 0).Move(0, -1.3f, 0).Paint(Palette.Tomato))).Node;
        // The middle point is the one that Hold moves, so the string needs its three points in
        // this order.
        bow.Add(new LineRenderer { Points = [Vector3.Left, Vector3.Zero, Vector3.Right], Width = 0.06f });
        return nock.Add(new BowString { stretchSpeed = 2, releaseSpeed = 10 });
    }

    sealed class Hold(OpenChest lid, BowString arrow) : Component
    {
        protected override void OnUpdate()
        {
            if (TapUtility.GetTouchInfo() == TouchInfo.None)
            {
                lid.Close();
                arrow.Release();
            }
            else
            {
                lid.Open();
                arrow.Stretch();
            }

            // The arrow is a direct child of the bow, so its local position is in the same space
            // as the string's two fixed ends.
            arrow.Node.Parent!.Get<LineRenderer>().Points[1] = arrow.Node.LocalPosition;
        }
    }
}
