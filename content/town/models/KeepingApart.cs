namespace Pizza.Content;

/// <summary>
/// Keeps scooters that go the same way from riding through one another. Each rides the path in its own lane; when others
/// come near, the older keeps its place and the newer ones pull out beside it, and two by two behind, until they are clear.
/// Only the picture moves: where a scooter is, and when it arrives, stay the clock's.
/// </summary>
sealed class KeepingApart : Component
{
    const float Reach = 5.5f, Abreast = 3, SameWay = 0.5f, LaneStep = 2.1f, RowStep = 4.6f, Ease = 4;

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
        var place = Rank() switch
        {
            0 => Vector3.Zero,
            var rank => new Vector3(rank % 2 * -LaneStep, 0, rank / 2 * -RowStep),
        };
        shift = Maths.Lerp(shift, place, Time.Delta * Ease);
        model.LocalPosition = lane + shift;
        shadow.LocalPosition = model.LocalPosition with { Y = shadow.LocalPosition.Y };
    }

    /// <summary>How many older scooters near this one go its way.</summary>
    int Rank()
    {
        var (here, ahead, side) = (Node.Position, Node.Forward, Node.Right);
        var rank = 0;
        foreach (var other in riding)
        {
            if (other.age >= age || Vector3.Dot(other.Node.Forward, ahead) < SameWay) continue;
            var gap = other.Node.Position - here;
            if (MathF.Abs(Vector3.Dot(gap, ahead)) < Reach && MathF.Abs(Vector3.Dot(gap, side)) < Abreast) rank++;
        }
        return rank;
    }
}
