/*
 * Feeds the running game random input for a number of frames and logs an error when a basic rule
 * is broken. Romp repeats Act and compares the balance and day around each one; Act draws one kind
 * of input by weight. Since the choices come from dice with a given seed, the same seed draws the
 * same sequence.
 */
namespace Pizza.Robot.Play;

/// <summary>Taps, drags, hammers, suspends and restarts at random, and watches for what must never happen.</summary>
public sealed class Monkey(HeadlessHost host, int seed)
{
    readonly Dice dice = new(seed);

    /// <summary>Opens the game after a restart, for a host that does not do so itself.</summary>
    public Action? Reopen { get; init; }

    public void Romp(int frames)
    {
        for (var end = host.TotalFrames + frames; host.TotalFrames < end;)
        {
            var day = Player.Day;
            Act();
            if (Ledger.Coins < 0) Log.Error($"The balance has fallen to {Ledger.Coins}.");
            // One act may finish the current day but not skip one or go back, so a restart must
            // not lose a day either.
            if (Player.Day - day is not (0 or 1)) Log.Error($"Day {day} was followed by day {Player.Day}.");
        }
    }

    void Act()
    {
        // The limits are cumulative shares of a thousand: 1 for a restart, 11 for a suspension,
        // 225 for a drag, and the remaining 400 for hammering a button.
        switch (dice.Range(0, 1000))
        {
            case < 1:
                host.Restart();
                Reopen?.Invoke();
                break;
            case < 12:
                // The finger is still down when the game is suspended, and up to ten minutes pass
                // on the clock before it resumes.
                Input.Queue.Press(Anywhere());
                host.Step(dice.Range(0, 3));
                Runtime.SetSuspended(true);
                host.Clock.Advance(TimeSpan.FromSeconds(dice.Range(0, 600)));
                Runtime.SetSuspended(false);
                break;
            case < 25:
                Input.Queue.PressBack();
                Input.Queue.Scroll(dice.Range(-3, 4));
                break;
            case < 250:
                host.Drag(Anywhere(), Anywhere(), dice.Range(1, 30));
                break;
            case < 450:
                // Circling the middle stretches dough and grates cheese, so the monkey gets past the first order.
                var (radius, turns) = (dice.Range(40f, 380), dice.Range(0.5f, 3));
                host.Stroke(
                    rate => new Vector2(540, 1050) + Vector3.OnCircle(rate * turns * 360).XZ * radius * rate, (int)(turns * 40));
                break;
            case < 600:
                host.Tap(Anywhere());
                break;
            default:
                // The point is chosen once, so later taps hit the same place even if the button
                // has gone.
                var point = SomeButton();
                for (var taps = dice.Range(1, 4); taps > 0; taps--)
                {
                    host.Tap(point);
                    host.Step(dice.Range(0, 10));
                }
                break;
        }
        // At least one step follows every act, so the frame count that Romp waits for keeps
        // growing.
        host.Step(dice.Range(1, 12));
    }

    Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    Vector2 SomeButton() =>
        Scene.FindAll<IPointerClickHandler>().OfType<Component>().Where(Finger.CanTap).ToList() is [_, ..] buttons
            ? ((RectNode)dice.Pick(buttons).Node).ScreenArea.Center
            : Anywhere();
}
