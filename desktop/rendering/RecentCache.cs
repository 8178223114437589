namespace Pizza.Desktop;

/// <summary>What the renderer has made for an object of the game. Entries that go unused for a while are dropped and disposed.</summary>
sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : class
{
    const int StepsKept = 45 * Time.StepsPerSecond, SweepEverySteps = 2 * Time.StepsPerSecond;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long sweptAt;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new(create(key));
            (entry.LastUsed, entry.IsHeld) = (Time.Frame, false);
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Keeps a value for a key that has none, made otherwise than the usual way.</summary>
    public void Add(TKey key, TValue value) => entries.Add(key, new(value) { LastUsed = Time.Frame });

    /// <summary>Keeps a value made ahead, however long it waits, until its key is next looked up.</summary>
    public void HoldUntilUsed(TKey key)
    {
        if (entries.TryGetValue(key, out var entry)) entry.IsHeld = true;
    }

    public void EndFrame()
    {
        if (StepsSince(sweptAt) < SweepEverySteps) return;
        sweptAt = Time.Frame;
        foreach (var (key, entry) in entries)
            if (!entry.IsHeld && StepsSince(entry.LastUsed) >= StepsKept) Forget(key);
    }

    public void Forget(TKey key)
    {
        if (entries.Remove(key, out var entry)) (entry.Value as IDisposable)?.Dispose();
    }

    // The count of steps begins again when a tool restarts the engine.
    static long StepsSince(long frame) => Math.Abs(Time.Frame - frame);

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
        public bool IsHeld { get; set; }
    }
}
