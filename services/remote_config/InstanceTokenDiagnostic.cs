namespace Nimbra;

/// <summary>In debug builds, logs whether this installation can get its token. The token itself is never logged.</summary>
static class InstanceTokenDiagnostic
{
    const float DelaySeconds = 10;

    public static void Schedule() => ApplicationStatusDetector.Instance.DoAfterSeconds(DelaySeconds, CheckDependencies);

    static void CheckDependencies()
    {
        Note("GetFirebaseToken START");
        var client = Outside.Get<IEventAnalytics>();
        if (client.CheckAndFixDependenciesAsync() is { } check)
        {
            Worker.After(check, _ =>
            {
                Note($"CheckAndFixDependenciesAsync.task.Status: {check.Status}");
                RequestToken(client);
            });
            return;
        }
        // Without a check the token may still be there, and that is what this is to find out.
        Log.Info("CheckAndFixDependenciesAsync's task is null.");
        RequestToken(client);
    }

    static void RequestToken(IEventAnalytics client)
    {
        if (client.GetTokenAsync() is { } request) Worker.After<Task>(request, Describe);
        else End("GetTokenAsync's task is null.");
    }

    static void Describe(Task request)
    {
        Note($"GetTokenAsync.task.Status: {request.Status}");
        Note($"GetTokenAsync.task.IsCanceled: {request.IsCanceled}");
        Note($"GetTokenAsync.task.IsFaulted: {request.IsFaulted}");
        Note($"GetTokenAsync.task.IsCompleted: {request.IsCompleted}");
        End(request.IsCompletedSuccessfully ? null : "GetTokenAsync's is not completed.");
    }

    static void End(string? fault)
    {
        if (fault is not null) Log.Info(fault);
        Note("GetFirebaseToken END");
    }

    static void Note(string line) => Log.Info("FirebaseInstanceId: " + line);
}
