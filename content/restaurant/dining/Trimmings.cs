/*
 * Builds a string of flags from one list of points. Swags samples the hanging line, the tube
 * follows those points, and a flag is set between each neighbouring pair, so string and flags stay
 * together when the loops or the sag change.
 */
using static Pizza.Content.Joinery;

namespace Pizza.Content;

/// <summary>Things strung across the room.</summary>
static class Trimmings
{
    public static readonly Scenery Bunting = new("Bunting", () =>
    {
        Vector3[] line = [.. Swags(new(-50, 46, 70), new(46, 46, 70), 3, 7, 4.5f)];
        Color[] colors = [Palette.Basil, Palette.Flour, Palette.Tomato, Palette.Butter];
        // A flag needs two points, hence one flag fewer than there are points.
        var flags = Shape.Many(line.Length - 1, i => Flag(line[i], line[i + 1], colors[i % colors.Length]));
        return [Shape.Tube(line, 0.16f, 4).Paint(Palette.Walnut).Add(flags)];
    });

    /// <summary>The points of a line that hangs in equal loops.</summary>
    public static IEnumerable<Vector3> Swags(Vector3 from, Vector3 to, int loops, int pointsPerLoop, float sag) =>
        Spline.Sample(loops * pointsPerLoop, share =>
            Maths.Lerp(from, to, share) + Vector3.Down * sag * MathF.Abs(Maths.SinDeg(180 * loops * share)));

    /// <summary>
    /// The flag is modelled with its top edge along x, so turning x onto the stretch of line makes
    /// it tilt with the string.
    /// </summary>
    static Shape Flag(Vector3 from, Vector3 to, Color color) =>
        Plaque([new(-2, 0), new(0, -4.4f), new(2, 0)], 0.2f, color).Turn(Quaternion.FromTo(Vector3.Right, to - from))
            .Move((from + to) / 2);
}
