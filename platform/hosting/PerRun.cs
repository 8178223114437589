namespace Engine;

/// <summary>
/// Static state that lasts from <see cref="Runtime.Start"/> to <see cref="Runtime.Stop"/> and is made on first use,
/// so that the game can be restarted within one process. A disposable value is disposed at the stop.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    readonly Lock gate = new();
    T value = default!;
    volatile bool exists;

    public T Value
    {
        get
        {
            if (exists) return value;
            lock (gate) return exists ? value : Value = create();
        }
        set
        {
            this.value = value;
            if (!exists) Runtime.AtStop(Forget);
            exists = true;
        }
    }

    void Forget()
    {
        (value as IDisposable)?.Dispose();
        (exists, value) = (false, default!);
    }
}
