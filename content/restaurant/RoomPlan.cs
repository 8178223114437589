namespace Pizza.Content;

/// <summary>Where things stand: the dough at the origin, the oven to its right, the dining room beyond the counter.</summary>
public static class RoomPlan
{
    public const float Floor = -18.3f;

    /// <summary>
    /// The worktop is drawn a little below the height that carries the dough, which leaves room for the paddle's blade.
    /// </summary>
    public const float Worktop = -0.12f;

    public const float WorktopLeft = -36, WorktopRight = 60, WorktopFront = -38;
    public const float CounterTop = 7.58f, CounterFront = 9.5f, CounterBack = 20;

    /// <summary>The kitchen's wall, and the sides of the opening in it that the counter fills.</summary>
    public const float KitchenWall = 17.5f, HatchLeft = -21, HatchRight = 19;

    public const float BackWall = 168, DiningHalfWidth = 96, Ceiling = 90;

    public static readonly Vector3 BakingPoint = new(38, 0, 0);
    public static readonly Vector3 QueueHead = new(-3.4f, Floor, 44.3f);

    /// <summary>The foot of the curtain behind the prizes.</summary>
    public static readonly Vector3 Stage = new(-62, Floor, KitchenWall);
}
