/*
 * Checks the physics against known geometry: casts, triggers, landings, sleep, carrying and mesh
 * slicing. The constructor puts down one bumpy disc, and most tests drop pieces on it through
 * BumpyDisc, run the Host for a while and compare where the pieces end. Slab and
 * WhereAPieceDroppedNextLands serve the tests of moving boxes; a flat piece rests with its centre
 * about 0.06 above the surface, which gives their expected heights. CollisionLog and EntryCounter
 * turn callbacks into values that can be compared.
 */
using Pizza.Robot.Gallery;

namespace Pizza.Tests.Platform;

public class PhysicsTests : EngineTest
{
    readonly MeshCollider disc;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case starts with a fresh disc.
    /// </summary>
    public PhysicsTests() => disc = BumpyDisc.Put(Scene.Create("Stage"));

    [Fact]
    public void A_mesh_is_hit_from_its_front_only_and_as_it_is_at_the_call()
    {
        Assert.True(Physics.Raycast(Ray.Down(new(1, 5, 0)), out var hit));
        Assert.InRange(hit.Point.Y, 0.1f, 0.22f);
        // The same spot from below meets the backs of the triangles, which do not count as a hit.
        Assert.False(Physics.Raycast(new(new(1, -5, 0), Vector3.Up), out _));

        // No step runs between these changes and the casts, so a cast has to read the pose and the
        // vertices itself. At x = 26 the ray is 6 from the disc's centre: outside the first mesh,
        // inside the one of radius 7.
        disc.Node.Position = new(20, 0, 0);
        Assert.False(Physics.Raycast(Ray.Down(new(26, 5, 0)), out _));
        disc.Mesh!.Vertices = BumpyDisc.MakeMesh(radius: 7).Vertices;
        Assert.True(Physics.Raycast(Ray.Down(new(26, 5, 0)), out _));

        disc.Enabled = false;
        Assert.False(Physics.Raycast(Ray.Down(new(20, 5, 0)), out _));
    }

    /// <summary>
    /// The layers lie at heights 0, 1 and 2. From 3 downwards the ray passes the back of the
    /// ceiling at 2 and meets the floor at 1. From 0.5 downwards with reach 0.4 it ends 0.1 above
    /// the floor at 0, which NaN marks as a miss.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 5, 1)]
    [InlineData(0.5f, -1, 5, 0)]
    [InlineData(1.2f, -1, 0.3f, 1)]
    [InlineData(0.5f, -1, 0.4f, float.NaN)]
    [InlineData(1.5f, 1, 0.6f, 2)]
    [InlineData(1.5f, 1, 0.4f, float.NaN)]
    public void An_upright_ray_through_a_folded_mesh_meets_the_nearest_layer_in_reach(float from, float way, float reach, float metAt)
    {
        // Two floors and a ceiling over one square, which the ray meets from their front only.
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        // The third layer swaps the last two corners of each triangle (8, 10, 9 instead of 8, 9,
        // 10), which turns its front downwards and makes it the ceiling.
        var mesh = new Mesh
        {
            Vertices = [.. new[] { 0f, 1, 2 }.SelectMany(height => corners.Select(corner => corner with { Y = height }))],
            Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7, 8, 10, 9, 8, 11, 10],
        };
        Scene.Create("Folded").Add(new MeshCollider { Mesh = mesh }).Node.Position = new(20, 0, 0);

        // Relative to the mesh the ray stands at (0.3, 0.2), off the diagonal that the two
        // triangles of a layer share, so it meets one triangle in each layer.
        var isMet = Physics.Raycast(new(new(20.3f, from, 0.2f), new(0, way, 0)), out var hit, reach);
        Assert.Equal(!float.IsNaN(metAt), isMet);
        if (isMet) Assert.Equal(metAt, hit.Point.Y, 1e-4f);
    }

    [Fact]
    public void Casts_keep_to_their_layers_hit_triggers_and_ignore_what_they_start_inside()
    {
        // The box is 2 wide around x = 10, so its near face stands at x = 9. The distances below
        // follow from that.
        var wall = Scene.Add(new Node("Wall") { Position = new(10, 3, 0), Layer = Layers.JudgePoint });
        wall.Add(new BoxCollider { Size = new(2), IsTrigger = true });
        var towardsWall = new Ray(new(0, 3, 0), Vector3.Right);

        Assert.False(Physics.Raycast(towardsWall, out _, 100, Layers.Dough));
        // The reach ends 0.1 before the face.
        Assert.False(Physics.Raycast(towardsWall, out _, 8.9f));
        Assert.False(Physics.Raycast(new(wall.Position, Vector3.Right), out _));
        Assert.False(Physics.SphereCast(new(wall.Position, Vector3.Right), 0.2f, out _, 100));
        // The distance is that of the sphere's centre, which stops its radius short of the face at
        // 8.5, while the hit point lies on the face at 9.
        Assert.True(Physics.SphereCast(towardsWall, 0.5f, out var hit, 100, Layers.JudgePoint));
        AssertNear(new(9, 3, 0), hit.Point, 0.03f);
        Assert.Equal(8.5f, hit.Distance, 0.02f);
        // From 8.6 the sphere reaches 9.1, just past the face.
        Assert.Equal([wall], Physics.OverlapSphere(new(8.6f, 3, 0), 0.5f).Select(collider => collider.Node));
    }

    [Fact]
    public void A_growing_mesh_enters_each_trigger_once()
    {
        // The growing disc passes the point at 5.5 and ends short of the one at 9. The steps it
        // goes on growing over the first point must not count as new entries, hence 1 and 0.
        var counters = new[] { 5.5f, 9f }.Select(x =>
        {
            var point = Scene.Add(new Node("Point") { Position = new(x, 0.3f, 0) });
            point.Add(new SphereCollider { IsTrigger = true });
            return point.Add(new EntryCounter());
        }).ToList();
        for (var radius = 4f; radius < 7; radius += 0.1f)
        {
            disc.Mesh!.Vertices = BumpyDisc.MakeMesh(radius).Vertices;
            Host.Step();
        }
        Assert.Equal([1, 0], counters.Select(counter => counter.Entries));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(60, 40)] // fast enough to pass the surface within a step
    public void A_piece_lands_flat_on_the_surface_and_sleeps(float height, float tilt)
    {
        var piece = BumpyDisc.Drop(disc.Node, new(1, height, 1), new(tilt, 30, 0));
        Host.Run(4);
        Assert.True(piece.IsSleeping);
        Assert.InRange(piece.Node.Position.Y, 0.14f, 0.3f);
        // The absolute value accepts a piece that lands upside down, since it lies flat either
        // way.
        Assert.InRange(MathF.Abs(piece.Node.Up.Y), 0.97f, 1.01f);
    }

    [Fact]
    public void A_pile_comes_to_rest_and_rides_along_with_its_parent()
    {
        var pieces = BumpyDisc.Rain(Host, disc.Node, 600);
        Host.Run(2);
        Assert.Equal(0, pieces.Count(piece => !piece.IsSleeping));
        // Local positions leave out the ride itself, so what remains is the slip of each piece on
        // the disc. The average is checked, which lets a few pieces slide further than 0.05.
        var before = pieces.ConvertAll(piece => piece.Node.LocalPosition);

        Tween.Move(disc.Node, new(30, 0, 5), 0.5f);
        Tween.LocalRotate(disc.Node, new(0, 90, 0), 0.5f);
        Host.Run(2);
        Assert.InRange(
            pieces.Zip(before, (piece, place) => Vector3.Distance(piece.Node.LocalPosition, place)).Average(), 0, 0.05f);
    }

    // Enough bodies fall at once to be stepped on several threads, which meet in the callbacks and must not race.
    [Fact]
    public void A_heap_that_falls_at_once_lands_the_same_way_every_time()
    {
        // Drops 400 pieces in four layers of 10 by 10, 0.6 apart. Piece 123 starts at x = 3 * 0.6
        // - 2.7 = -0.9, y = 0.6 + 0.3 = 0.9 and z = 2 * 0.6 - 2.7 = -1.5; the division of integers
        // picks the layer and the row.
        List<Vector3> Heap()
        {
            var stage = BumpyDisc.Put(Scene.Create("Heap")).Node;
            // Made anew in each call with the same seed, so both heaps get the same tilts.
            var dice = new Dice(3);
            var pieces = Enumerable.Range(0, 400).Select(i => BumpyDisc.Drop(stage,
                new(i % 10 * 0.6f - 2.7f, 0.6f + i / 100 * 0.3f, i / 10 % 10 * 0.6f - 2.7f), new(dice.Range(0, 20), 0, 0))).ToList();
            Host.Run(1.5f);
            return pieces.ConvertAll(piece => piece.Node.Position);
        }

        // The stage's own disc would be in the first heap's way only.
        Host.Restart();
        var first = Heap();
        Host.Restart();
        // Compares the positions exactly, without a tolerance, so a difference in the order of the
        // solving shows up.
        Assert.Equal(first, Heap());
    }

    [Fact]
    public void A_rehearsal_of_the_contacts_in_a_world_of_its_own_changes_no_landing()
    {
        // A smaller heap of two layers of 5 by 5, with tilts computed from the index: piece 30
        // gets 210 % 20 = 10 degrees.
        List<Vector3> Heap()
        {
            var stage = BumpyDisc.Put(Scene.Create("Heap")).Node;
            var pieces = Enumerable.Range(0, 50).Select(i => BumpyDisc.Drop(stage,
                new(i % 5 * 0.6f - 1.2f, 0.6f + i / 25 * 0.3f, i / 5 % 5 * 0.6f - 1.2f), new(i * 7 % 20, 0, 0))).ToList();
            Host.Run(1);
            return pieces.ConvertAll(piece => piece.Node.Position);
        }

        Host.Restart();
        var first = Heap();
        Host.Restart();
        // Stands between the restart and the second heap, so it is the one thing in which the two
        // runs differ.
        Physics.Rehearse();
        Assert.Equal(first, Heap());
    }

    [Fact]
    public void A_body_is_told_what_it_lands_on_mesh_or_body()
    {
        var lower = BumpyDisc.Drop(disc.Node, new(1, 0.6f, 1)).Node.Add(new CollisionLog());
        var upper = BumpyDisc.Drop(disc.Node, new(1, 1.2f, 1)).Node.Add(new CollisionLog());
        Host.Run(2);
        // The order matters: the lower piece meets the disc before the upper one reaches it.
        // Distinct drops repeated entries, because a piece may bounce.
        Assert.Equal([disc, upper.Node.Get<Collider>()], lower.Touched.Distinct());
        Assert.Contains(lower.Node.Get<Collider>(), upper.Touched);
    }

    [Fact]
    public void A_resting_stack_falls_when_what_it_lies_on_is_carried_away()
    {
        List<RigidBody> stack = [.. Enumerable.Range(0, 3).Select(level => BumpyDisc.Drop(disc.Node, new(1, 0.4f + 0.2f * level, 1)))];
        Host.Run(2);
        // The lowest piece stays a child of the disc and leaves with it. The others are detached,
        // so they must notice that their support is gone instead of sleeping on in mid-air.
        foreach (var piece in stack[1..]) piece.Node.SetParent(null);
        Host.Run(1);
        Tween.Move(disc.Node, new(30, 0, 0), 0.2f);
        Host.Run(1);
        Assert.All(stack[1..], piece => Assert.True(piece.Node.Position.Y < 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mesh_that_changes_between_hull_and_surface_leaves_nothing_behind_where_it_was(bool isHullFirst)
    {
        // The runs in between let each kind of shape take part in the simulation before it is
        // replaced. A shape left over from either would hold up the piece that is dropped after
        // the disc has moved down to -5.
        disc.Convex = isHullFirst;
        Host.Run(0.2f);
        disc.Convex = !isHullFirst;
        Host.Run(0.2f);
        disc.Node.Position = new(0, -5, 0);
        Host.Run(0.2f);

        // The piece gets a parent of its own, so the lowered disc has no part in where it starts.
        var piece = BumpyDisc.Drop(Scene.Add(new Node("Above")), new(1, 1, 1));
        Host.Run(1);
        Assert.True(piece.Node.Position.Y < -1, $"The piece rests at {piece.Node.Position.Y}.");
    }

    [Fact]
    public void A_rising_kinematic_box_wakes_and_lifts_a_frozen_piece_and_stays_where_it_stops()
    {
        var piece = BumpyDisc.Drop(disc.Node, new(1, 1, 1));
        Host.Run(2);
        piece.Constraints = BodyConstraints.FreezeX | BodyConstraints.FreezeZ;
        Host.Run(1);
        var start = piece.Node.Position;

        // The slab is 0.2 thick, so its top rises from -0.1 to 0.6 and takes the piece along to
        // 0.66. X and Z stay as they were because the piece is frozen on them.
        var lift = Slab("Lift", new(1, -0.2f, 1));
        lift.Add(new RigidBody { IsKinematic = true });
        Tween.Move(lift, new(1, 0.5f, 1), 2).Eased(Ease.Linear);
        Host.Run(3);
        AssertNear(start with { Y = 0.66f }, piece.Node.Position, 0.04f);

        // A small move by code after the tween has ended: the top is now at 0.62, so a new piece
        // has to rest at 0.68.
        lift.Position += Vector3.Up * 0.02f;
        AssertNear(new(2, 0.68f, 2), WhereAPieceDroppedNextLands(), 0.04f);
    }

    // The twin keeps the axes that its body was held to while dynamic, but code moves a kinematic body on all of them.
    [Fact]
    public void A_kinematic_box_that_was_held_to_some_axes_moves_on_all_of_them()
    {
        var shelf = Slab("Shelf", new(1, 0.3f, 1));
        var body = shelf.Add(new RigidBody { Constraints = BodyConstraints.FreezeY, UseGravity = false });
        // One step with the axis frozen and one after the switch, so that the simulation has seen
        // both states before the shelf is moved.
        Host.Step();
        body.IsKinematic = true;
        Host.Step();

        // The top goes from 0.4 to 0.44, which puts a piece at 0.5. The tolerance of 0.015 is
        // smaller than the move, so a shelf that stayed behind would fail.
        shelf.Position += Vector3.Up * 0.04f;
        AssertNear(new(2, 0.5f, 2), WhereAPieceDroppedNextLands(), 0.015f);
    }

    static Node Slab(string name, Vector3 position)
    {
        var slab = Scene.Add(new Node(name) { Position = position });
        // The top lies 0.1 above the given position. Around (1, 1) the slab spans -0.5 to 2.5,
        // which holds the later drop at (2, 2).
        slab.Add(new BoxCollider { Size = new(3, 0.2f, 3) });
        return slab;
    }

    /// <summary>Where a piece comes to rest that falls onto a slab's corner after the slab's last move.</summary>
    Vector3 WhereAPieceDroppedNextLands()
    {
        // Lets the slab's move reach the simulation before the piece exists.
        Host.Step();
        var piece = BumpyDisc.Drop(disc.Node, new(2, 1.5f, 2));
        Host.Run(2);
        return piece.Node.Position;
    }

    // The block is too high to carry anything, so the piece sinks into it. Beneath the block's middle it must not be caught
    // between the resting block and the floor, which would press it into the floor or throw it out.
    [Fact]
    public void A_piece_that_sinks_through_a_resting_block_too_high_to_carry_lands_on_the_floor_below()
    {
        Slab("Floor", new(1, 0.1f, 1));
        var block = new Node("Block") { LocalPosition = new(1, 0.6f, 1) };
        block.Add(new BoxCollider { Size = new(1, 0.6f, 1) });
        // The block is 0.6 high, more than the 0.5 given here.
        disc.Node.Attach(block).Add(new RigidBody { CarriesUpTo = 0.5f });
        Host.Run(2);
        var piece = BumpyDisc.Drop(disc.Node, new(1, 3, 1));
        Host.Run(3);
        Assert.True(piece.IsSleeping);
        // The floor's top is at 0.2, so 0.26 means that the piece lies on it, neither pressed in
        // nor still inside the block.
        AssertNear(new(1, 0.26f, 1), piece.Node.Position, 0.02f);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_roof()
    {
        Scene.Add(new Node("Roof") { Position = new(0, 6, 0) }).Add(new BoxCollider { Size = new(20, 0.2f, 20) });
        var piece = BumpyDisc.Drop(disc.Node, new(0, 0.5f, 0));
        // At 60 frames a second this is about 0.8 per frame, four times the thickness of the roof.
        // A piece that got through would come down on the roof at about 6 instead of on the disc.
        piece.AddVelocity(Vector3.Up * 49);
        Host.Run(3);
        Assert.InRange(piece.Node.Position.Y, 0, 1);
    }

    [Fact]
    public void Slicing_keeps_each_side_and_a_stamp_paints_around_its_point()
    {
        // The quad spans -0.5 to 0.5 and is cut at x = 0.25, which leaves 0.25 on the right and
        // 0.75 on the left.
        var (right, left) = MeshTools.Slice(Primitives.Quad, new Plane(Vector3.Right, -0.25f));
        Assert.Equal((0.25f, 0.75f), (right.Bounds.Size.X, left.Bounds.Size.X));

        var mask = new Texture(20, 20);
        // x = 0.25 is three quarters across the quad, so the stamp's centre falls on pixel 15 of
        // 20. Pixel 10 is a quarter of the width away, beyond the brush.
        new Brush(Texture.White, 0.1f).Stamp(mask, MeshTools.UvAt(Primitives.Quad, new(0.25f, 0, 0))!.Value);
        Assert.Equal((1, 0), (mask[15, 10].A, mask[10, 10].A));
        Assert.Null(MeshTools.UvAt(Primitives.Quad, new(0.6f, 0, 0)));
    }

    sealed class CollisionLog : Component
    {
        public List<Collider> Touched { get; } = [];

        protected override void OnCollisionEnter(Collision collision) => Touched.Add(collision.Collider);
    }

    sealed class EntryCounter : Component
    {
        public int Entries { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Entries++;
    }
}
