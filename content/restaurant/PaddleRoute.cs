using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The paddle's way from the table into the oven. It stays level and faces +z throughout.</summary>
public sealed class PaddleRoute(Node parent)
{
    /// <summary>Where the paddle waits, below the working view.</summary>
    public static readonly Vector3 Rest = new(0, 0, -24);

    public Node Dining { get; } = parent.Child("Table");

    /// <summary>Far enough out for the curve to meet the oven's mouth head on.</summary>
    public Node KamadoMiddle { get; } = parent.Child("Before the oven", BakingPoint + new Vector3(1, 1.5f, -46));

    public Node Kamado { get; } = parent.Child("In the oven", BakingPoint);
}
