using System.Collections.Concurrent;

namespace Engine;

/// <summary>The engine's life cycle and its frame. A host starts it, opens a scene, and calls <see cref="Step"/>.</summary>
public static class Runtime
{
    static readonly ConcurrentStack<Action> Cleanups = [];
    static RuntimeOptions? options;

    public static RuntimeOptions Options => options ?? throw new InvalidOperationException("The runtime has not been started.");

    public static bool IsRunning => options is not null;
    public static bool IsSuspended { get; private set; }

    /// <summary>The game has asked its host to close.</summary>
    public static bool QuitRequested { get; set; }

    public static void Start(RuntimeOptions startOptions)
    {
        if (IsRunning) throw new InvalidOperationException("The runtime is already running.");
        (options, IsSuspended, QuitRequested) = (startOptions, false, false);
        (Rng.Source, Rng.Aside) = (new(startOptions.Seed), new(~startOptions.Seed));
        Time.Reset();
        Input.Reset();
        Mixer.Reset();
    }

    /// <summary>One frame. A host that wants to show this frame passes the callback that draws it.</summary>
    public static void Step(Action? draw = null)
    {
        Time.Advance();
        Input.Queue.Advance();
        HookList.Start.Run();

        HookList.PhysicsStep.Run();
        PhysicsWorld.Current.Step();
        Routine.RunDue(Routine.Stage.Physics);

        EventSystem.Dispatch();

        HookList.Update.Run();
        Routine.RunDue(Routine.Stage.Update);
        Tween.AdvanceAll();
        HookList.LateUpdate.Run();

        Layout.ArrangeAll();
        draw?.Invoke();
        Routine.RunDue(Routine.Stage.EndOfFrame);

        Scene.FinishFrame();
        Prefs.FinishFrame();
        SaveFile.FinishFrame();
    }

    /// <summary>Tells the game that it has gone to the background, or is back. The host runs no steps in between.</summary>
    public static void SetSuspended(bool suspended)
    {
        if (IsSuspended == suspended) return;
        IsSuspended = suspended;
        if (suspended) Input.Queue.Cancel();
        Broadcast(component => component.OnAppPause(suspended));
        if (suspended) FlushSaves();
    }

    /// <summary>Quits properly and forgets everything that is not on disk.</summary>
    public static void Stop()
    {
        if (!IsRunning) return;
        Worker.Stop();
        Broadcast(component => component.OnAppQuit());
        Scene.Reset();
        FlushSaves();
        while (Cleanups.TryPop(out var cleanup)) Log.Guard(cleanup);
        HookList.Reset();
        Routine.Reset();
        options = null;
    }

    /// <summary>Runs a callback at the next stop, after the scene has gone; the latest first.</summary>
    public static void AtStop(Action cleanup) => Cleanups.Push(cleanup);

    static void FlushSaves()
    {
        Prefs.Save();
        SaveFile.WriteAllUnwritten();
    }

    static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scene.FindAll<Component>())
            if (component.IsRunning) Log.Guard(component, hook);
    }
}
