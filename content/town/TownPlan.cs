namespace Pizza.Content;

/// <summary>The map of the town. It is seen from one fixed view, so places are given as the pixels at which they show.</summary>
static class TownPlan
{
    public const float PixelsPerUnit = 20, RoadWidth = 5, PavementWidth = 7.6f, RiverWidth = 8, RingRadius = 5.6f;

    /// <summary>How much the slant of the view shortens the ground from front to back.</summary>
    const float Foreshortening = 2 / 3f;

    public static readonly Vector2 Size = Screen.Size / PixelsPerUnit / new Vector2(1, Foreshortening);
    public static readonly Quaternion View = Quaternion.Euler(MathF.Asin(Foreshortening) * Maths.RadToDeg, 0, 0);
    public static readonly Quaternion Sun = Quaternion.Euler(48, 44, 0);

    public static readonly Vector3 Pizzeria = At(290, 1520), Depot = At(290, 1672), Fountain = At(560, 1215);
    public static readonly Vector3 Bridge = At(570, 895), Windmill = At(850, 350), Pool = At(1018, 628);

    public static readonly Vector3[] River =
        Through((-60, 925), (150, 880), (370, 872), (570, 895), (790, 872), (980, 838), (1140, 850));

    public static readonly Vector3[] HighStreetWest = Through((-60, 1650), (130, 1668), (330, 1672), (520, 1660), (640, 1640));
    public static readonly Vector3[] HighStreetEast = Through((640, 1640), (780, 1612), (940, 1604), (1140, 1625));
    public static readonly Vector3[] Avenue = Through((640, 1640), (618, 1520), (578, 1400), (560, 1290));
    public static readonly Vector3[] WestLane = Through((448, 1215), (330, 1228), (160, 1236), (-60, 1210));
    public static readonly Vector3[] EastLane = Through((672, 1215), (790, 1236), (950, 1250), (1140, 1230));
    public static readonly Vector3[] BridgeRoad = Through((560, 1140), (566, 1020), (570, 895), (572, 810), (585, 745));
    public static readonly Vector3[] BankWest = Through((585, 745), (440, 738), (250, 735), (90, 755), (-60, 780));
    public static readonly Vector3[] BankEast = Through((585, 745), (720, 752), (900, 738), (1140, 722));
    public static readonly Vector3[] HillRoad = Through((585, 745), (612, 650), (612, 560), (575, 480));

    public static readonly Vector3[][] Streets =
        [HighStreetWest, HighStreetEast, Avenue, WestLane, EastLane, BridgeRoad, BankWest, BankEast, HillRoad, Ring(360)];

    /// <summary>The point of the ground at a pixel, counted from the top left.</summary>
    public static Vector3 At(float x, float y) => new Vector3(x, 0, (Screen.Height - y) / Foreshortening) / PixelsPerUnit;

    /// <summary>The screen point, counted from the bottom left, at which a point shows.</summary>
    public static Vector2 OnScreen(Vector3 point) => point.Rotated(Quaternion.Conjugate(View)).XY * PixelsPerUnit;

    /// <summary>Round the fountain, anticlockwise from the avenue.</summary>
    public static Vector3[] Ring(int degrees) =>
        Spline.Sample(degrees / 15, share => Fountain + Vector3.OnCircle(share * degrees - 90) * RingRadius);

    public static Vector3 Nearest(IEnumerable<Vector3> points, Vector3 to) =>
        points.MinBy(point => Vector3.DistanceSquared(point, to));

    public static Vector3[] Through(params (float X, float Y)[] pixels) =>
        Spline.Through(Array.ConvertAll(pixels, pixel => At(pixel.X, pixel.Y)), steps: 8);
}
