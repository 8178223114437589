namespace Pendrel;

/// <summary>Searches one sequence for another.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Whether <paramref name="target"/> occurs in <paramref name="source"/> as an unbroken run.</summary>
    public static bool Any<T>(this IEnumerable<T> source, IEnumerable<T> target)
    {
        T[] items = [.. source], run = [.. target];
        return Enumerable.Range(0, items.Length).Any(start => items.Skip(start).Take(run.Length).SequenceEqual(run));
    }
}
