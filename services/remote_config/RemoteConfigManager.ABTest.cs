namespace Nimbra;

// The one fetch of a run on which the game waits before it decides which variant to play.
public sealed partial class RemoteConfigManager
{
    public delegate void FetchedEventHandler(Error error);

    public enum FetchStateForABTest { Idle, Fetching, Fetched, Error }

    readonly Lock abTestGate = new();
    FetchStateForABTest fetchStateForABTest;
    Error errorOnFetchedForABTest;

    public event FetchedEventHandler? onFetchedForABTest;

    public bool IsABTesting => isABTesting;

    public void FetchAsyncAndActivateForABTest() => FetchAsyncAndActivateForABTest(GetCacheExpiration());

    public void FetchAsyncAndActivateForABTest(TimeSpan cacheExpiration)
    {
        lock (abTestGate)
        {
            if (!isABTesting || fetchStateForABTest != FetchStateForABTest.Idle) return;
            fetchStateForABTest = FetchStateForABTest.Fetching;
        }
        FetchAsync(cacheExpiration, FinishABTestFetch);
    }

    /// <summary>One of the two is called, once, on the main thread, and never within this call.</summary>
    public void AddFetchedForABTestEventListener(Action? onSuccess, Action<Error>? onFailure)
    {
        if (onSuccess is null || onFailure is null)
        {
            Log.Error("Actions must not be null.");
            return;
        }
        lock (abTestGate)
        {
            if (fetchStateForABTest is FetchStateForABTest.Idle or FetchStateForABTest.Fetching) onFetchedForABTest += Answer;
            else MainThreadActionContainer.Post(() => Answer(errorOnFetchedForABTest));
        }

        void Answer(Error error)
        {
            if (error == Error.None) onSuccess();
            else onFailure(error);
        }
    }

    void FinishABTestFetch(Error error)
    {
        // Before the state changes, or a listener added just then would read the old values.
        if (error == Error.None) Log.Guard(() => ActivateFetched());
        lock (abTestGate)
        {
            errorOnFetchedForABTest = error;
            fetchStateForABTest = error == Error.None ? FetchStateForABTest.Fetched : FetchStateForABTest.Error;
            if (onFetchedForABTest is not null) MainThreadActionContainer.Post(AnswerListeners);
        }
    }

    void AnswerListeners()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(onFetchedForABTest))
            Log.Guard(errorOnFetchedForABTest, listener.Invoke);
    }
}
