using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A solid convex collider's double in the simulation, and the traffic of poses between the two. A body that has come to rest is
/// parked: it carries whatever lands on it without stirring, so a step costs only as much as there is still falling.
/// </summary>
sealed class BodyLink
{
    const float MaxSpin = 14;
    const float AbyssHeight = -100;
    const float SettlingSpeed = 1.5f;
    const int SettledSteps = 30, LongestJostle = 50, Airborne = 8;
    const float StillMove = 0.002f;

    /// <summary>A kinematic twin that is moved further than this in a step jumps there, rather than shoving all on its way.</summary>
    const float LongestGlide = 0.05f;

    readonly Collider collider;
    readonly RigidBodyShape shape;
    (Node? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale) localPose;
    Matrix4x4 worldPose;
    Vector3 offset;
    /// <summary>The collider's body as last taken in: the pair filter asks about it often, from several threads.</summary>
    RigidBody? body;
    int slowSteps, touchingSteps, storey = Airborne;
    long roseIn = -2, liftedIn = -2, markedIn = -2;

    public BodyLink(World world, Collider collider)
    {
        this.collider = collider;
        shape = collider switch
        {
            SphereCollider => new SphereShape(1),
            MeshCollider hull =>
                new PointCloudShape(hull.Mesh!.Vertices.ToArray().Select(vertex => (JVector)(vertex * hull.Node.WorldScale))),
            _ => new BoxShape(1),
        };
        Twin = world.CreateRigidBody();
        (Twin.Tag, Twin.Friction) = (collider, 0.9f);

        Place();
        Twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public Jitter2.Dynamics.RigidBody Twin { get; }

    public bool IsAwake => Twin is { IsActive: true, MotionType: MotionType.Dynamic };

    public bool IsParked { get; private set; }

    public bool IsDynamic => Twin.MotionType == MotionType.Dynamic;

    /// <summary>An ancestor is carrying it. Its twin stays behind meanwhile, and touches nothing.</summary>
    public bool IsRiding { get; private set; }

    /// <summary>A kinematic twin on its way to the pose that code gave it: it stops at the end of the step.</summary>
    public bool IsGliding { get; private set; }

    /// <summary>It went up in this step or the last, so what lies on it has to give way.</summary>
    public bool IsRising => Time.Frame - roseIn <= 1;

    public bool HasBody => body is not null;

    public bool CanCarry => !(shape.WorldBoundingBox.Max.Y > body?.CarriesUpTo);

    bool IsLifted => Time.Frame - liftedIn <= 1;
    Node Node => collider.Node;

    /// <summary>Takes in what code has changed.</summary>
    /// <returns>
    /// False while an ancestor is carrying the body: it rides along unsimulated, and is taken in when that stops.
    /// </returns>
    public bool Pull()
    {
        body = collider.Body;
        var hasMoved = worldPose != Node.LocalToWorld;
        IsRiding = hasMoved && body is { IsLaunched: false } && localPose == LocalPose();
        if (IsRiding)
        {
            (worldPose, Twin.MotionType) = (Node.LocalToWorld, MotionType.Static);
            return false;
        }
        IsParked &= body is { IsLaunched: false, IsKinematic: false } && localPose == LocalPose();
        var top = shape.WorldBoundingBox.Max.Y;
        var mayGlide = body is { IsKinematic: true } && Twin.MotionType == MotionType.Kinematic;
        // Code moves a kinematic body along every axis: those that held it while it was dynamic would stop its glide on them.
        if (mayGlide && Twin.AllowedMotion != MotionAxes.All) Twin.AllowedMotion = MotionAxes.All;
        var rise = Place(mayGlide);
        Become(body is null || IsParked
            ? MotionType.Static
            : body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic);
        if (hasMoved && MathF.Max(rise, shape.WorldBoundingBox.Max.Y - top) > 1e-5f)
        {
            roseIn = Time.Frame;
            Twin.SetActivationState(true);
        }
        if (body is null) return true;

        if (body.IsKinematic) body.Report(default, default);
        else Configure(body);
        if (IsParked || IsGliding) return true;

        (Twin.Velocity, Twin.AngularVelocity) =
            (body.Velocity, body.Spin * MathF.Min(1, MaxSpin / MathF.Max(body.Spin.Length(), 1)));
        if (body.IsLaunched) (slowSteps, touchingSteps, Twin.Damping) = (0, 0, (0, 0));
        body.IsLaunched = false;
        Twin.SetActivationState(true);
        return true;
    }

    /// <summary>Gives the node the pose that the step has worked out.</summary>
    public void Push()
    {
        var (rotation, before) = ((Quaternion)Twin.Orientation, Node.Position);
        (Node.Position, Node.Rotation) = ((Vector3)Twin.Position - offset.Rotated(rotation), rotation);
        var move = Node.Position - before;
        if (move.Y > StillMove && IsLifted) roseIn = Time.Frame;
        Remember();
        body?.Report(Twin.Velocity, Twin.AngularVelocity);

        // Food does not roll on: a slow body that lies on anything is damped hard.
        storey = FindStorey();
        var isCarried = storey < Airborne;
        if (isCarried) touchingSteps++;
        slowSteps = isCarried && Twin.Velocity.LengthSquared() < SettlingSpeed * SettlingSpeed ? slowSteps + 1 : 0;
        var calm = Maths.InverseLerp(SettledSteps / 3, SettledSteps, slowSteps);
        Twin.Damping = (Maths.Lerp(0.002f, 0.6f, calm), Maths.Lerp(0.08f, 0.8f, calm));
        var hasSettled = slowSteps >= SettledSteps && move.Length() < StillMove || isCarried && touchingSteps >= LongestJostle;
        if (hasSettled && !IsLifted || Twin.Position.Y < AbyssHeight) Park();
    }

    /// <summary>Stops a gliding twin where the step has taken it: a kinematic body moves only when code moves it.</summary>
    public void Halt()
    {
        IsGliding = false;
        Twin.Velocity = JVector.Zero;
    }

    /// <returns>Whether this is the first time in this step that the body is found lifted; any thread may ask.</returns>
    public bool MarkLifted() => Interlocked.Exchange(ref markedIn, Time.Frame) != Time.Frame;

    /// <summary>Lets a parked body move again, because something pushes it up or its support has gone.</summary>
    public void Unpark(bool isLifted)
    {
        if (isLifted) liftedIn = Time.Frame;
        if (!IsParked || IsRiding) return;
        (IsParked, slowSteps, touchingSteps) = (false, SettledSteps / 2, LongestJostle / 2);
        Become(MotionType.Dynamic);
        Twin.SetActivationState(true);
    }

    /// <summary>How many moving bodies lie between this and something firm. Bodies that fall together count each other up and out.</summary>
    int FindStorey()
    {
        var lowest = Airborne;
        foreach (var contact in Twin.Contacts)
        {
            var other = contact.Body1 == Twin ? contact.Body2 : contact.Body1;
            // A body that touches anything firm is on the lowest storey, whatever else it touches.
            if (other.Tag is not Collider { Link: { IsAwake: true } link }) return 0;
            lowest = Math.Min(lowest, link.storey + 1);
        }
        return lowest;
    }

    void Park()
    {
        body?.Report(default, default);
        (IsParked, Twin.MotionType) = (true, MotionType.Static);
    }

    /// <summary>The broad phase pairs only bodies that can move, so one that starts to move looks for its neighbours.</summary>
    void Become(MotionType type)
    {
        var wasDynamic = IsDynamic;
        Twin.MotionType = type;
        if (IsDynamic && !wasDynamic) Twin.World.DynamicTree.Update(shape);
    }

    void Configure(RigidBody body)
    {
        // A ball's inertia whatever the shape: slivers would otherwise whirl about their long axis and never settle.
        var radius = MathF.Max(collider.Bounds.Size.Length() / 2, 0.15f);
        var inertia = 0.3f * body.Mass * radius * radius;
        Twin.SetMassInertia(JSymmetricMatrix.CreateScale(inertia, inertia, inertia), body.Mass);
        Twin.AllowedMotion = MotionAxes.All & ~(MotionAxes)body.Constraints;
        (Twin.AffectedByGravity, Twin.EnableCcd) = (body.UseGravity, body.IsContinuous || body.Velocity.LengthSquared() > 100);
    }

    /// <param name="mayGlide">A kinematic twin may be sent to its new pose by velocity, which keeps its contacts.</param>
    /// <returns>How far the twin is on its way up, if it glides there within the coming step.</returns>
    float Place(bool mayGlide = false)
    {
        var (scale, isReshaped) = (Node.WorldScale, false);
        switch (collider, shape)
        {
            case (BoxCollider box, BoxShape twinBox):
                offset = box.Center * scale;
                var size = Vector3.Max(Vector3.Abs(box.Size * scale), new(0.01f));
                isReshaped = size != (Vector3)twinBox.Size;
                if (isReshaped) twinBox.Size = size;
                break;
            case (SphereCollider ball, SphereShape twinBall):
                var radius = MathF.Max(ball.WorldRadius, 0.01f);
                (offset, isReshaped) = (ball.Center * scale, radius != twinBall.Radius);
                if (isReshaped) twinBall.Radius = radius;
                break;
        }
        // Setting a pose, even the same one, drops the body's contacts and wakes what touches it: in a heap that is costly.
        // A kinematic twin that only slides a little, and keeps its shape, is given the velocity that takes it there in the step
        // instead, so what rests on it keeps its contacts, and is carried rather than pushed out.
        var (position, rotation) = (Node.Position + offset.Rotated(Node.Rotation), Quaternion.Normalize(Node.Rotation));
        var (move, isTurned) = (position - (Vector3)Twin.Position, rotation != (Quaternion)Twin.Orientation);
        Remember();
        if (mayGlide && !isTurned && !isReshaped && Time.Delta > 0 && move.LengthSquared() < LongestGlide * LongestGlide)
        {
            IsGliding = move != Vector3.Zero;
            Twin.Velocity = move / Time.Delta;
            return move.Y;
        }
        IsGliding = false;
        if (isReshaped || move != Vector3.Zero) Twin.Position = position;
        if (isTurned) Twin.Orientation = rotation;
        return 0;
    }

    void Remember() => (localPose, worldPose) = (LocalPose(), Node.LocalToWorld);

    (Node?, Vector3, Quaternion, Vector3) LocalPose() => (Node.Parent, Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
}
