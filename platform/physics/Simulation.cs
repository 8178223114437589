using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The bodies' side of the physics: keeps the library's world in step with the solid colliders.</summary>
sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    const float ContactGap = 0.05f;

    /// <summary>How far a body falls in a step as it comes down onto a parked one.</summary>
    const float GentleFall = 0.05f;

    /// <summary>
    /// Fewer moving bodies than this are stepped on one thread: waking the library's worker threads can cost more than it saves,
    /// above all on a busy machine. On one thread or many, the solver's deterministic mode gives the same result to the bit.
    /// </summary>
    const int ParallelFrom = 256;

    /// <summary>How far around a rising body the broad phase would have paired it with others.</summary>
    const float Reach = 0.1f;

    readonly World world = NewWorld();
    readonly Dictionary<MeshCollider, MeshGround> grounds = [];
    readonly List<(Jitter2.Dynamics.RigidBody Own, Jitter2.Dynamics.RigidBody Other)> collisions = [];
    readonly List<BodyLink> moved = [], risen = [], gliding = [];
    readonly List<(BodyLink Link, float Speed)> brakes = [];
    readonly Lock gathering = new();
    readonly Queue<BodyLink> departed = [];
    readonly List<IDynamicTreeProxy> neighbours = [];
    readonly PhysicsWorld owner;

    /// <summary>The twins' ids of the links being put in order, kept from step to step.</summary>
    ulong[] order = [];

    /// <summary>What the rising bodies push up in this step, each once. The worker threads add to it without taking turns.</summary>
    BodyLink[] lifted = [];
    int liftedCount;

    public Simulation(PhysicsWorld owner)
    {
        (this.owner, world.BroadPhaseFilter) = (owner, this);
        world.DynamicTree.Filter = MayTouch;
        world.PreSubStep += _ => Brake();
    }

    /// <summary>The collider whose node is being moved by the step itself, which is no news to the simulation.</summary>
    public Collider? Moving { get; private set; }

    /// <returns>Whether the collider has been dealt with; if not, it is offered again at the next step.</returns>
    public bool TakeIn(Collider collider)
    {
        if (collider.IsTrigger || collider is MeshCollider { IsEmpty: true })
        {
            Remove(collider);
        }
        else if (collider is MeshCollider { Convex: false } mesh)
        {
            // A hull that has become a surface leaves its body behind, and the other way round.
            DropTwin(mesh);
            if (grounds.TryGetValue(mesh, out var ground)) world.DynamicTree.Update(ground);
            else world.DynamicTree.AddProxy(grounds[mesh] = new(world, mesh), active: false);
        }
        else
        {
            if (collider is MeshCollider hull) DropGround(hull);
            var link = collider.Link ??= Link(collider);
            var wasRiding = link.IsRiding;
            if (link.Pull())
            {
                if (link.IsGliding) gliding.Add(link);
                if (link.IsRising && !link.IsDynamic && !risen.Contains(link)) risen.Add(link);
                return true;
            }
            if (!wasRiding) departed.Enqueue(link);
            return false;
        }
        return true;
    }

    public void Remove(Collider collider)
    {
        DropTwin(collider);
        if (collider is MeshCollider mesh) DropGround(mesh);
    }

    public void Step(float dt)
    {
        LetFallWhatLostItsSupport();
        foreach (var ground in grounds.Values) ground.Prepare();
        if (lifted.Length < world.RigidBodies.Count) Array.Resize(ref lifted, world.RigidBodies.Count * 2);
        BrakeLandings();
        world.Step(dt, multiThread: world.RigidBodies.ActiveCount >= ParallelFrom);
        foreach (var link in gliding) link.Halt();
        gliding.Clear();
        foreach (var twin in world.RigidBodies.Active)
            if (twin.Tag is Collider { Link: { IsAwake: true } link }) moved.Add(link);
        // The library lists its bodies in an order that differs from run to run.
        SortByTwin(CollectionsMarshal.AsSpan(moved));
        foreach (var link in moved)
        {
            Moving = (Collider)link.Twin.Tag!;
            link.Push();
        }
        Moving = null;
        FindWhatLiesOnTheRisen();
        var liftedNow = lifted.AsSpan(0, liftedCount);
        SortByTwin(liftedNow);
        foreach (var link in liftedNow) link.Unpark(isLifted: true);
        liftedNow.Clear();
        liftedCount = 0;
        moved.Clear();

        // New contacts come in the order in which the library's threads happened to find them.
        collisions.Sort(static (a, b) => (a.Own.RigidBodyId, a.Other.RigidBodyId).CompareTo((b.Own.RigidBodyId, b.Other.RigidBodyId)));
        foreach (var (own, other) in collisions)
            ((Collider)own.Tag!).Node.Tell(new Collision((Collider)other.Tag!), static (listener, hit) => listener.OnCollisionEnter(hit));
        collisions.Clear();
    }

    /// <summary>Runs on the library's worker threads, so what it gathers is put in order before it is acted on.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyB is MeshGround) (proxyA, proxyB) = (proxyB, proxyA);
        if (proxyB is not RigidBodyShape { RigidBody.Tag: Collider second } shape) return false;
        if (proxyA is RigidBodyShape { RigidBody.Tag: Collider first })
        {
            // Most pairs in a heap are refused because the lower piece cannot carry the upper one, so that is asked first.
            var (lower, upper) = first.Link!.Twin.Position.Y < second.Link!.Twin.Position.Y
                ? (first.Link, second.Link)
                : (second.Link, first.Link);
            if (upper.HasBody && !lower.CanCarry || lower.IsRiding || upper.IsRiding || !owner.Collide(first, second)) return false;
            if (lower.IsRising) Lift(upper);
            // What sinks into a piece too high to carry goes on through it. Once below its middle it would be caught beneath
            // a parked piece that cannot give way, pressed into what it lies on until the solver throws it out.
            else if (upper.IsParked && !upper.CanCarry) return false;
            return true;
        }
        if (proxyA is MeshGround ground && second.Link is { IsAwake: true } link && owner.Collide(ground.Collider, second)
            && ground.Support(shape, link) is { } speed)
            lock (gathering) brakes.Add((link, speed));
        return false;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Drops a few rows of boxes, balls and hulls onto a floor in a world of their own, stepped on the calling thread, and lifts
    /// them off again, so that the code of the library's contacts is compiled before the game's first piece lands: code compiled
    /// ahead cannot hold it. The library numbers the bodies of all worlds from one counter, and no step depends on where the
    /// numbers start, only on their order, so taking some here changes nothing that the game does.
    /// </summary>
    public static void Rehearse()
    {
        using var world = NewWorld();
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(8, 1, 8));
        floor.MotionType = MotionType.Static;
        JVector[] corners = [new(-0.2f, 0, -0.2f), new(0.2f, 0, -0.2f), new(0, 0, 0.2f), new(0, 0.3f, 0)];
        var falling = new List<Jitter2.Dynamics.RigidBody>();
        for (var row = -3; row < 3; row++)
        {
            falling.Add(Drop(world, new BoxShape(0.5f), new(-1, 1, row)));
            falling.Add(Drop(world, new SphereShape(0.25f), new(0, 1, row)));
            falling.Add(Drop(world, new PointCloudShape(corners), new(1, 1, row)));
        }
        for (var step = 0; step < 30; step++) world.Step(Time.Step, multiThread: false);
        // Around the library's step, bodies are put in order of their ids and what lies near one is looked up.
        var ids = falling.ConvertAll(body => body.RigidBodyId).ToArray();
        ids.AsSpan().Sort(CollectionsMarshal.AsSpan(falling));
        world.DynamicTree.Query(new List<IDynamicTreeProxy>(), floor.Shapes[0].WorldBoundingBox);
        foreach (var body in falling) body.Velocity = new JVector(0, 30, 0);
        for (var step = 0; step < 10; step++) world.Step(Time.Step, multiThread: false);
    }

    static World NewWorld() => new() { Gravity = Physics.Gravity, SolverIterations = (4, 1), SolveMode = SolveMode.Deterministic };

    static Jitter2.Dynamics.RigidBody Drop(World world, RigidBodyShape shape, JVector position)
    {
        var body = world.CreateRigidBody();
        (body.Position, body.Friction) = (position, 0.9f);
        body.AddShape(shape);
        return body;
    }

    /// <summary>
    /// Keeps the broad phase from holding pairs of which neither side can move: in a heap of resting food they would be
    /// nearly all of them, and each costs time in every step. A body that starts to move looks for its pairs anew.
    /// </summary>
    static bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => (proxyA, proxyB) switch
    {
        (RigidBodyShape a, RigidBodyShape b) => a.RigidBody != b.RigidBody && (IsDynamic(a) || IsDynamic(b)),
        (RigidBodyShape a, _) => IsDynamic(a),
        (_, RigidBodyShape b) => IsDynamic(b),
        _ => false,
    };

    static bool IsDynamic(RigidBodyShape shape) => shape.RigidBody.Data.MotionType == MotionType.Dynamic;

    void DropTwin(Collider collider)
    {
        if (collider.Link is not { } link) return;
        departed.Enqueue(link);
        LetFallWhatLostItsSupport();
        world.Remove(link.Twin);
        collider.Link = null;
    }

    void DropGround(MeshCollider mesh)
    {
        if (!grounds.Remove(mesh, out var ground)) return;
        world.DynamicTree.RemoveProxy(ground);
        world.Remove(ground.Body);
    }

    BodyLink Link(Collider collider)
    {
        var link = new BodyLink(world, collider);
        link.Twin.BeginCollide += arbiter => NoteCollision(collider, arbiter);
        return link;
    }

    void LetFallWhatLostItsSupport()
    {
        while (departed.TryDequeue(out var support))
        {
            var reach = support.Twin.Shapes[0].WorldBoundingBox;
            reach.Max.Y += ContactGap;
            world.DynamicTree.Query(neighbours, reach);
            foreach (var neighbour in neighbours)
            {
                if (neighbour is not RigidBodyShape { RigidBody.Tag: Collider { Link: { IsParked: true } link } other }) continue;
                var liesOnIt = link.Twin.Position.Y > support.Twin.Position.Y && owner.Collide((Collider)support.Twin.Tag!, other);
                if (!liesOnIt || link.IsRiding) continue;
                link.Unpark(isLifted: false);
                departed.Enqueue(link);
            }
            neighbours.Clear();
        }
    }

    /// <summary>
    /// A body that does not move by itself finds no pairs with the resting bodies on it, so what lies on it is looked up.
    /// </summary>
    void FindWhatLiesOnTheRisen()
    {
        risen.RemoveAll(static support => !support.IsRising || support.IsDynamic
            || support.Twin.Tag is not Collider { IsRunning: true } own || own.Link != support);
        foreach (var support in risen)
        {
            var (own, height, carries) = ((Collider)support.Twin.Tag!, support.Twin.Position.Y, support.CanCarry);
            var reach = support.Twin.Shapes[0].WorldBoundingBox;
            (reach.Min, reach.Max) = (reach.Min - (JVector)new Vector3(Reach), reach.Max + (JVector)new Vector3(Reach));
            world.DynamicTree.Query(neighbours, reach);
            foreach (var neighbour in neighbours)
            {
                if (neighbour is not RigidBodyShape { RigidBody.Tag: Collider { Link: { IsRiding: false } link } other }) continue;
                if (link == support || link.IsDynamic || link.Twin.Position.Y <= height) continue;
                if (owner.Collide(own, other) && (carries || other.Body is null)) Lift(link);
            }
            neighbours.Clear();
        }
    }

    /// <summary>
    /// A piece that falls fast onto a parked one, which cannot give way, is thrown aside by the slant of where it hits, and often
    /// off the heap. Food lands softly instead: its fall is slowed to bring its bounds just down to those of a parked body it
    /// could rest on, and from there it falls gently. Bounds meet before shapes do, so it never lands faster. Each brake depends
    /// on the poses alone, so the order of the library's list does not matter.
    /// </summary>
    void BrakeLandings()
    {
        foreach (var twin in world.RigidBodies.Active)
        {
            if (twin.Tag is not Collider { Link: { IsAwake: true } link }) continue;
            var fall = -twin.Velocity.Y * Time.Step;
            if (fall <= GentleFall) continue;
            // What lies within this step's fall below the body.
            var reach = twin.Shapes[0].WorldBoundingBox;
            (reach.Max.Y, reach.Min.Y) = (reach.Min.Y, reach.Min.Y - fall);
            world.DynamicTree.Query(neighbours, reach);
            var gap = fall;
            foreach (var neighbour in neighbours)
                if (neighbour is RigidBodyShape shape && Overlap(shape.WorldBoundingBox, reach) && MayLandOn(link, shape))
                    gap = MathF.Min(gap, reach.Max.Y - shape.WorldBoundingBox.Max.Y);
            neighbours.Clear();
            if (gap < fall) twin.Velocity = twin.Velocity with { Y = -MathF.Max(gap, GentleFall) / Time.Step };
        }
    }

    /// <summary>Whether the falling body would come to rest on a parked one, as the pair filter would have it.</summary>
    bool MayLandOn(BodyLink falling, RigidBodyShape shape) =>
        shape is { RigidBody.Tag: Collider { Link: { IsParked: true, IsRiding: false, CanCarry: true } below } other }
        && below.Twin.Position.Y < falling.Twin.Position.Y && owner.Collide((Collider)falling.Twin.Tag!, other);

    static bool Overlap(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    /// <summary>Sorts on the twins' ids, each read once rather than at every comparison.</summary>
    void SortByTwin(Span<BodyLink> links)
    {
        if (order.Length < links.Length) order = new ulong[links.Length * 2];
        var ids = order.AsSpan(0, links.Length);
        for (var i = 0; i < links.Length; i++) ids[i] = links[i].Twin.RigidBodyId;
        ids.Sort(links);
    }

    void Lift(BodyLink link)
    {
        if (link.MarkLifted()) lifted[Interlocked.Increment(ref liftedCount) - 1] = link;
    }

    void NoteCollision(Collider own, Arbiter arbiter)
    {
        var (ownTwin, otherTwin) = arbiter.Body1.Tag == own ? (arbiter.Body1, arbiter.Body2) : (arbiter.Body2, arbiter.Body1);
        if (otherTwin.Tag is Collider) collisions.Add((ownTwin, otherTwin));
    }

    /// <summary>
    /// Slows what would pass through a mesh within the step. The contacts are found on several threads, which read the velocities,
    /// so the brakes wait until all are found; the slowest fall wins, whatever their order.
    /// </summary>
    void Brake()
    {
        foreach (var (link, speed) in brakes)
        {
            ref var velocity = ref link.Twin.Data.Velocity;
            velocity.Y = MathF.Max(velocity.Y, speed);
        }
        brakes.Clear();
    }
}
