namespace Engine;

/// <summary>A scratch list borrowed for the length of a <c>using</c> block. Main thread only.</summary>
public readonly ref struct PooledList<T>
{
    static readonly Stack<List<T>> Spare = [];

    PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
