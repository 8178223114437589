namespace Pizza.Desktop;

/// <summary>What the renderer has made for an object of the game. Entries that go unused for a while are dropped and disposed.</summary>
sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : class
{
    const int FramesKept = 45 * Time.StepsPerSecond, SweepEveryFrames = 2 * Time.StepsPerSecond;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new(create(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % SweepEveryFrames != 0) return;
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed >= FramesKept) Forget(key);
    }

    public void Forget(TKey key)
    {
        if (entries.Remove(key, out var entry)) (entry.Value as IDisposable)?.Dispose();
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
