namespace Pizza.Content;

/// <summary>
/// Keeps scooters that go the same way from riding through one another. Each rides the path in its own lane; when others
/// come near, the older keeps its place and the newer ones pull out beside it, a little back, and two by two behind, until
/// they are clear. While one comes the other way, the newer ones keep to their lane in single file instead, for the other
/// half of the street is taken. Only the picture moves: where a scooter is, and when it arrives, stay the clock's.
/// </summary>
sealed class KeepingApart : Component
{
    const float Reach = 6.5f, Abreast = 3, SameWay = 0.5f, Ease = 4;

    // A scooter with its rider is two units wide at the handlebars and five long; staggering the one beside keeps them clear from a slant.
    const float LaneStep = 2.4f, Stagger = 1.4f, RowStep = 5.8f;

    // Oncoming scooters close at twice the speed, so they are looked for further ahead than behind.
    const float OncomingAhead = 16, OncomingBehind = 4;

    static readonly List<KeepingApart> riding = [];
    static int made;

    public required Node model, shadow;
    public required Vector3 lane;

    int age;
    Vector3 shift;

    protected override void OnCreate() => age = made++;

    protected override void OnEnable() => riding.Add(this);

    protected override void OnDisable() => riding.Remove(this);

    protected override void OnLateUpdate()
    {
        var (rank, isMet) = Look();
        var place = rank == 0 ? Vector3.Zero
            : isMet ? new Vector3(0, 0, rank * -RowStep)
            : new Vector3(rank % 2 * -LaneStep, 0, rank % 2 * -Stagger + rank / 2 * -RowStep);
        shift = Maths.Lerp(shift, place, Time.Delta * Ease);
        model.LocalPosition = lane + shift;
        shadow.LocalPosition = model.LocalPosition with { Y = shadow.LocalPosition.Y };
    }

    /// <summary>How many older scooters near this one go its way, and whether one is coming towards it.</summary>
    (int Rank, bool IsMet) Look()
    {
        var (here, ahead, side) = (Node.Position, Node.Forward, Node.Right);
        var (rank, isMet) = (0, false);
        foreach (var other in riding)
        {
            var gap = other.Node.Position - here;
            var (along, across) = (Vector3.Dot(gap, ahead), MathF.Abs(Vector3.Dot(gap, side)));
            if (across >= Abreast) continue;
            var heading = Vector3.Dot(other.Node.Forward, ahead);
            if (heading < -SameWay) isMet |= along > -OncomingBehind && along < OncomingAhead;
            else if (heading >= SameWay && other.age < age && MathF.Abs(along) < Reach) rank++;
        }
        return (rank, isMet);
    }
}
