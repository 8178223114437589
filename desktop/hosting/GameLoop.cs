/*
 * Drives the engine from a single loop. Each pass handles the waiting SDL events, asks the
 * StepTimer how many steps the elapsed time is worth, and runs them. Pointer, wheel and back-key
 * events reach the game through Input.Queue, while focus, minimising and closing change the
 * Runtime's own state. A signal ends the loop as closing the window does.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>Runs the started engine in real time, with the player's input and sound, until it is asked to quit.</summary>
public sealed unsafe class GameLoop(GameWindow window)
{
    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string ReadyLine = "Ready to play.";

    const int SuspendedWaitMilliseconds = 250;

    readonly StepTimer timer = new();
    /// <summary>
    /// Set by the signal handlers, which run on another thread, and read by the loop.
    /// </summary>
    volatile bool wasSignalled;
    /// <summary>
    /// True only after a press inside the game's screen, and cleared when the focus is lost, so a
    /// release is queued only if its press was.
    /// </summary>
    bool isPressed;

    /// <param name="boot">Opens the first scene, once sounds can be heard.</param>
    public void Run(Action boot)
    {
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM), interrupt = QuitOn(PosixSignal.SIGINT),
            hangUp = QuitOn(PosixSignal.SIGHUP);
        using var speaker = new Speaker();
        boot();
        var draw = window.Present;
        Runtime.Step(draw);
        Log.Info(ReadyLine);
        window.WaitsForDisplay = true;
        // The clock starts after the boot and the first frame, so the time they took is not owed
        // as steps.
        var last = Stopwatch.GetTimestamp();
        while (!Runtime.QuitRequested && !wasSignalled)
        {
            var wasSuspended = Runtime.IsSuspended;
            // Sleeps until an event arrives, which null leaves in the queue for the next line to
            // handle. The limit also bounds how long a signal can go unnoticed.
            if (wasSuspended) SDL_WaitEventTimeout(null, SuspendedWaitMilliseconds);
            for (SDL_Event next; SDL_PollEvent(&next);) Handle(next);
            speaker.IsPaused = Runtime.IsSuspended;

            var now = Stopwatch.GetTimestamp();
            // A pass that began suspended takes no steps even if an event has just resumed the
            // game, so the time spent away never reaches the timer.
            var steps = wasSuspended || Runtime.IsSuspended
                ? 0
                : timer.TakeSteps(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            Input.Queue.StepsDue = steps;
            // Only the last of several due steps draws: with 3 due, the first two get null and the
            // third gets the window's Present.
            for (var left = steps; left > 0; left--) Runtime.Step(left == 1 ? draw : null);
            // Without a step nothing was presented that could hold the loop back, so it sleeps for
            // what is missing. At 60 steps a second and one step per draw, half a step owed means
            // a wait of about 8 ms.
            if (steps == 0) SDL_DelayNS((ulong)(timer.SecondsToWait * 1e9));
        }
    }

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    /// <summary>
    /// Cancel keeps the signal from ending the process at once, so the loop can return and its
    /// callers can still stop the engine and close the log.
    /// </summary>
    PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = wasSignalled = true);

    Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new(x, y), window.Size);

    // SDL reports a finger as the mouse's left button too.
    void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isPressed = false;
                Runtime.SetSuspended(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetSuspended(false);
                break;
            // No step draws while the game is suspended, so a window that is uncovered or resized
            // has to be repainted here.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                when Runtime.IsSuspended:
                window.Present();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Runtime.SetSuspended(false);
                isPressed = IsOnScreen(ToScreen(input.button.x, input.button.y));
                if (isPressed) Input.Queue.Press(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT && isPressed:
                isPressed = false;
                Input.Queue.Release(KeptOnScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !Runtime.IsSuspended:
                Input.Queue.Move(KeptOnScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !Runtime.IsSuspended:
                Input.Queue.Scroll(input.wheel.y - input.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_ESCAPE && !input.key.repeat:
                Input.Queue.PressBack();
                break;
        }
    }

    // A finger cannot leave a phone's screen, so the game does not expect it to.
    Vector2 KeptOnScreen(float x, float y) => Vector2.Clamp(ToScreen(x, y), Vector2.Zero, Screen.Size - Vector2.One);
}
