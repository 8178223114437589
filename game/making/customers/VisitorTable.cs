/*
 * Supplies body templates: fixed rows for the first day, a shuffled choice that uses no row twice
 * for others, and a special body by event.
 */
using Nimbra;

namespace Pizza;

/// <summary>The customers' bodies.</summary>
public sealed class VisitorTable
{
    /// <summary>The rows that come on the first day.</summary>
    public static readonly IReadOnlyList<int> FirstDayRows = [1, 8, 4];

    /// <summary>
    /// Needs at least nine rows, since FirstDayRows reaches row 8.
    /// </summary>
    public required List<Template> visitorList;
    public required Template skinner, vipper;

    public List<Template> GetFirstModels() => [.. FirstDayRows.Select(row => visitorList[row])];

    /// <summary>
    /// Gives fewer than amount when the list is shorter.
    /// </summary>
    public List<Template> GetModels(int amount) => [.. EnumerableExtensions.Shuffle(visitorList).Take(amount)];

    public Template GetVisitorModel() => Rng.Pick(visitorList);

    public Template GetHappninger(HappeningEvent ev) => ev switch
    {
        HappeningEvent.Chest => GetVisitorModel(),
        HappeningEvent.Vip => vipper,
        HappeningEvent.Skin => skinner,
        _ => visitorList[4],
    };
}
