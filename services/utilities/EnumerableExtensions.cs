namespace Nimbra;

/// <summary>Random picks from sequences, and the naming of numeric groups.</summary>
public static class EnumerableExtensions
{
    /// <summary>Every enumeration of the result gives a new order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> items) => items.OrderBy(_ => Rng.Value());

    public static T Sample<T>(this IEnumerable<T> items) => Rng.Pick([.. items]);

    public static T? SampleOrDefault<T>(this IEnumerable<T> items) => items.ToList() is [_, ..] list ? Rng.Pick(list) : default;

    /// <summary>Such as "11~20", given the groups' upper bounds in ascending order.</summary>
    public static string GetGroupName(this IEnumerable<int> groups, int param) => GroupName(groups, param, gap: 1);

    public static string GetGroupName(this IEnumerable<float> groups, float param) => GroupName(groups, param, gap: 0);

    public static int GetRandomIndex(this IEnumerable<int> rates) => rates.Select(rate => (float)rate).GetRandomIndex();

    /// <summary>An index drawn by weight; -1 when nothing has any.</summary>
    public static int GetRandomIndex(this IEnumerable<float> rates)
    {
        var weights = rates.Select(rate => MathF.Max(rate, 0)).ToList();
        var total = weights.Aggregate(0f, (sum, weight) => sum + weight);
        if (total <= 0) return -1;
        var (goal, reached) = (total * Rng.Value(), 0f);
        return weights.FindIndex(weight => weight > 0 && (reached += weight) >= goal);
    }

    public static bool IsValidRates(this IEnumerable<float> rates) => Check(!rates.Any(rate => rate < 0), "配列の中に負の値が存在します。");

    public static bool IsValidGroups(this IEnumerable<float> groups)
    {
        var bounds = groups.ToList();
        return bounds.IsValidRates()
            && Check(bounds.Distinct().Count() == bounds.Count, "配列の中に同じ値が複数存在します。")
            && Check(bounds.SequenceEqual(bounds.Order()), "配列が昇順にソートされていません。");
    }

    public static IEnumerable<T> AliveObjects<T>(this IEnumerable<T?> objects) where T : SceneObject =>
        objects.OfType<T>().Where(sceneObject => sceneObject.IsAlive());

    public static IEnumerable<T> Alives<T>(this IEnumerable<T?> components) where T : Component =>
        components.AliveObjects().Where(component => component.Node.IsAlive());

    static string GroupName<T>(IEnumerable<T> bounds, T param, T gap) where T : INumber<T>
    {
        var lower = T.Zero;
        foreach (var bound in bounds)
        {
            if (param <= bound) return $"{lower}~{bound}";
            lower = bound + gap;
        }
        return $"{lower}~";
    }

    static bool Check(bool holds, string error)
    {
        if (!holds) Log.Error(error);
        return holds;
    }
}
