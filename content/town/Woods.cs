/*
 * Scatters trees and bushes by trial: Plant throws places at random, drops those inside a circle
 * from Clearings or too near an earlier plant, and yields a varied copy for the rest. Attempts
 * therefore counts throws, not plants.
 */
using static Pizza.Content.TownPlan;

namespace Pizza.Content;

/// <summary>The trees and bushes that fill the land on which nothing else stands.</summary>
static class Woods
{
    const int Attempts = 900;
    const float Spacing = 4.4f, PinesFrom = 108;

    /// <summary>How far behind a tree the ground is hidden by its crown.</summary>
    const float Cover = 6;

    public static IEnumerable<Shape> Plant()
    {
        Shape[] leafy =
        [
            Plants.Tree(Plants.Leaves),
            Plants.Tree(Plants.Lime),
            Plants.OrangeTree(),
            Plants.Tree(Plants.Leaves),
            Plants.Tree(Plants.Blossom),
        ];
        // One run of dice serves place, kind, size and turn in order, so an extra roll or a
        // changed clearing shifts the plants that follow.
        var (pine, bush, dice, taken) = (Plants.Pine(), Plants.Bush(), new Dice(7), new List<Vector3>());
        var clearings = Clearings();
        for (var i = 0; i < Attempts; i++)
        {
            var place = new Vector3(dice.Range(-1, Size.X + 1), 0, dice.Range(-6, Size.Y));
            if (!IsFree(place) || taken.Exists(other => Vector3.Distance(other, place) < Spacing)) continue;
            taken.Add(place);
            // Where the ground six units behind lies in a clearing, a tree's crown would hide it
            // from the fixed view, so a bush goes there instead.
            var kind = !IsFree(place + Vector3.Forward * Cover)
                ? bush
                : place.Z > PinesFrom && dice.Value() < 0.6f ? pine : dice.Pick(leafy);
            yield return kind.Copy().Scale(dice.Range(0.85f, 1.15f)).Turn(0, dice.Range(-40f, 40), 0).Move(place);
        }

        bool IsFree(Vector3 place) =>
            Array.TrueForAll(clearings, clearing => Vector3.Distance(clearing.Middle, place) > clearing.Radius);
    }

    /// <summary>
    /// The circles round a curve's sampled points have to overlap to clear its whole length. For a
    /// street the radius is 7.6 / 2 + 1.3 = 5.1.
    /// </summary>
    static (Vector3 Middle, float Radius)[] Clearings() =>
    [
        .. Streets.SelectMany(street => street).Select(point => (point, PavementWidth / 2 + 1.3f)),
        .. River.Select(point => (point, RiverWidth / 2 + 1.8f)),
        .. Address.All.Select(address => (address.Place + Vector3.Back, 8.6f)),
        (Pizzeria + Vector3.Left * 6, 9), (Pizzeria + Vector3.Right * 5, 9), (Windmill, 8), (Pool, 6), (At(970, 375), 6),
        (At(90, 310), 7), (At(250, 310), 7), (At(440, 1010), 3), (At(690, 1000), 3), (At(1030, 1470), 4), (At(745, 1090), 4),
    ];
}
