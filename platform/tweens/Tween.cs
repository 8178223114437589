/*
 * Changes nodes over scaled game time. A new tween joins the shared playing list at once;
 * AdvanceAll calls Advance on the listed tweens, which turns elapsed time into a rate, and Show
 * eases that rate and passes it to the step. The first Show makes the step through begin, so
 * starting values are read then and not at creation. Ended and killed tweens leave the list after
 * the pass.
 */
namespace Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutSine, InOutSine, OutBack }

/// <summary>
/// A change of a node over time that runs by itself, after the frame's routines, and ends when the node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    static readonly PerRun<List<Tween>> Playing = new(() => []);

    readonly Node node;
    /// <summary>
    /// At least 1e-4 s, so that Advance and Sequence can divide by it when zero is asked for.
    /// </summary>
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? step;
    Action? onComplete;
    /// <summary>
    /// Holds unless Eased replaces it, so an even speed along a Path needs Ease.Linear.
    /// </summary>
    Ease ease = Ease.OutQuad;
    int loops = 1;
    bool isYoyo;
    float elapsed;

    /// <param name="begin">Reads the starting values, when the tween's turn has come, and gives the step.</param>
    Tween(Node node, float duration, Func<Action<float>> begin)
    {
        (this.node, this.duration, this.begin) = (node, MathF.Max(duration, 1e-4f), begin);
        Playing.Value.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    public static Tween Move(Node node, Vector3 to, float duration) =>
        Between(node, () => node.Position, to, duration, value => node.Position = value);

    public static Tween LocalMove(Node node, Vector3 to, float duration) =>
        Between(node, () => node.LocalPosition, to, duration, value => node.LocalPosition = value);

    public static Tween Scale(Node node, Vector3 to, float duration) =>
        Between(node, () => node.LocalScale, to, duration, value => node.LocalScale = value);

    /// <summary>Turns the shorter way.</summary>
    public static Tween LocalRotate(Node node, Vector3 angles, float duration) => new(node, duration, () =>
    {
        var from = node.LocalRotation;
        return rate => node.LocalRotation = Quaternion.Slerp(from, Quaternion.Euler(angles), rate);
    });

    /// <summary>
    /// Follows straight lines between points at an even speed, facing the place that lies a share of the path ahead.
    /// </summary>
    public static Tween Path(Node node, IReadOnlyList<Vector3> points, float duration, float lookAhead) =>
        new(node, duration, () =>
        {
            var path = new Polyline(points);
            return rate =>
            {
                node.Position = path.At(rate);
                node.LookAt(path.At(rate + lookAhead));
            };
        });

    /// <summary>Plays tweens one after another, as one.</summary>
    public static Tween Sequence(params Tween[] parts)
    {
        // Keeps the parts from advancing by themselves, since the new tween drives them through
        // Show. Their own loops and callbacks play no role, and there must be at least one part.
        foreach (var part in parts) part.Kill();
        var total = parts.Sum(part => part.duration);
        return new Tween(parts[0].node, total, () => rate =>
        {
            var time = rate * total;
            // Shows the parts begun so far in order, so that one has ended before the next reads
            // its start. With parts of 1 s and 2 s at rate 0.5, the first gets 1.5, clamped to 1,
            // and the second 0.5 / 2 = 0.25.
            for (var i = 0; i < parts.Length && time >= 0; time -= parts[i++].duration) parts[i].Show(time / parts[i].duration);
        }).Eased(Ease.Linear);
    }

    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    /// <param name="yoyo">Whether every second loop runs backwards.</param>
    public Tween Looped(int times, bool yoyo = false)
    {
        (loops, isYoyo) = (times, yoyo);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    public void Kill() => IsActive = false;

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        // The count is taken beforehand, so tweens that a callback creates wait for the next call.
        for (int i = 0, count = playing.Count; i < count; i++) Log.Guard(playing[i], static tween => tween.Advance());
        playing.RemoveAll(static tween => !tween.IsActive);
    }

    static Tween Between(Node node, Func<Vector3> read, Vector3 to, float duration, Action<Vector3> write) =>
        new(node, duration, () =>
        {
            var from = read();
            return rate => write(Vector3.Lerp(from, to, rate));
        });

    void Advance()
    {
        IsActive &= node.IsAlive();
        if (!IsActive) return;
        elapsed += Time.Delta;
        IsActive = loops == Forever || elapsed < duration * loops;
        // The last step holds the loop at loops - 1, so the rate clamps to 1 however far elapsed
        // overshoots. With duration 0.5, two yoyo loops and elapsed 1.01, Show gets 1 - 1 = 0, the
        // start.
        var loop = IsActive ? (int)(elapsed / duration) : loops - 1;
        var rate = Maths.Clamp01(elapsed / duration - loop);
        Show(isYoyo && loop % 2 == 1 ? 1 - rate : rate);
        if (!IsActive) onComplete?.Invoke();
    }

    void Show(float rate)
    {
        var t = Maths.Clamp01(rate);
        (step ??= begin())(ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutSine => Maths.SinDeg(t * 90),
            Ease.InOutSine => (1 - Maths.CosDeg(t * 180)) / 2,
            Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            _ => t,
        });
    }
}
