/*
 * Runs one scripted routine, CheckPhase, that plays the hints in turn and waits between them for
 * what the player does. Each hint is an endless routine of its own, so CheckPhase keeps its handle
 * and calls End to stop it and hide its widgets before the next begins. The waits poll
 * toppingerManager and the stopTopping flag once a frame. Once OnStopTopping has set the flag, the
 * waits of the sauce steps give way and the script runs through to the cheese hint.
 */
namespace Pizza;

/// <summary>Teaches the first order's topping: pick the sauce, spread it, move on, grate the cheese.</summary>
public sealed class Tutorial_Topping : HandHint
{
    /// <summary>
    /// A round of Circling lasts about 4.9 seconds: 0.5 + 1.2 + 0.2 of lead-in, then 135 steps of
    /// 2/90 second. The hint is thus seen once in full and well into a second round.
    /// </summary>
    const float SpreadingTime = 8;

    static readonly Color Shade = Color.Black.WithAlpha(0.5f);

    public required ToppingerManager toppingerManager;
    public required ImageParts prevTapImage, afterTapImage, backWindow, bakeHandOff, bakeHandOn, scratchHand;
    public required TextParts tapText, placeText;

    bool stopTopping;

    public void Show()
    {
        Node.Active = true;
        HideWidgets();
        Restart(CheckPhase());
    }

    public override void Hide()
    {
        // The shade lies behind the picker, outside this node, and would stay up.
        backWindow.Deactivate();
        Node.Active = false;
    }

    /// <summary>The player has moved on to the cheese.</summary>
    public void OnStopTopping() => stopTopping = true;

    /// <param name="n">1 points at the row below.</param>
    public IEnumerator<Wait> ShowTapping(int n)
    {
        if (n == 1)
            foreach (var widget in (uGUIParts[])[prevTapImage, afterTapImage, tapText])
                widget.MovePositionOnAnchor(widget.MyAnchoredPos - new Vector2(0, 155));
        prevTapImage.Activate();
        afterTapImage.Deactivate();
        tapText.ChangeColor(HintColors.DimText);
        tapText.Activate();
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            yield return Wait.Seconds(1.2f);
            afterTapImage.Activate();
            tapText.ChangeColor(Color.White);
            yield return Wait.Seconds(1.2f);
            afterTapImage.Deactivate();
            tapText.ChangeColor(HintColors.DimText);
        }
    }

    public IEnumerator<Wait> Play() => Circling(placeText, 180);

    public IEnumerator<Wait> BakeHand()
    {
        bakeHandOff.Activate();
        while (true)
        {
            bakeHandOn.Activate();
            yield return Wait.Seconds(1.5f);
            bakeHandOn.Deactivate();
            yield return Wait.Seconds(1.5f);
        }
    }

    public IEnumerator<Wait> Scratch()
    {
        var origin = scratchHand.MyAnchoredPos;
        scratchHand.Activate();
        while (true)
        {
            // The offset is taken from the fixed origin, so the hand does not drift. It swings 140
            // to either side, with a period of 2π/4, about 1.6 seconds.
            scratchHand.MovePositionOnAnchor(origin + new Vector2(140 * (float)Math.Sin(4 * Time.Elapsed), 0));
            yield return Wait.Frame;
        }
    }

    /// <summary>A hand that draws an arc over the pizza from left to right.</summary>
    public IEnumerator<Wait> ShowPutting()
    {
        const float Radius = 150;
        const int Steps = 90;
        HideHands();
        var origin = prevImage.MyAnchoredPos;
        var start = origin - new Vector2(Radius, 0);
        placeText.ChangeColor(HintColors.DimText);
        placeText.Activate();
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            prevImage.Activate();
            prevImage.MovePositionOnAnchor(start);
            yield return Wait.Seconds(0.5f);
            PressDown(start);
            yield return Wait.Seconds(0.2f);

            placeText.ChangeColor(Color.White);
            // Going from white to white shows nothing and serves as a delay of 1.4 seconds. With
            // the 0.5 of fading the hand is gone at 1.9, just before the 2 seconds of the arc are
            // over.
            afterImage.ChangeColor(Color.White, 1.4f, () => afterImage.ChangeColor(HintColors.ClearWhite, 0.5f));
            for (var step = 0; step < Steps; step++)
            {
                // The angle falls from 180, where start lies, through 90 at step 45 to 2 at step
                // 89.
                MoveOnCircle(origin, Radius, 180 * (1 - step / (float)Steps));
                yield return Wait.Seconds(2f / Steps);
            }
            afterImage.Deactivate();
            placeText.ChangeColor(HintColors.DimText);
        }
    }

    protected override void HideWidgets() =>
        End(null, prevImage, afterImage, placeText, tapText, prevTapImage,
            afterTapImage, backWindow, bakeHandOff, bakeHandOn, scratchHand);

    /// <summary>
    /// The hints loop without end and never hide what they show on being stopped, so the caller has
    /// to name each widget. HideWidgets passes null because it only hides.
    /// </summary>
    static void End(Routine? hint, params ReadOnlySpan<uGUIParts> widgets)
    {
        hint?.Stop();
        foreach (var widget in widgets) widget.Deactivate();
    }

    IEnumerator<Wait> CheckPhase()
    {
        yield return Wait.Seconds(0.5f);
        backWindow.Activate();
        backWindow.ChangeColor(Color.Clear, Shade, 0.35f);
        var hint = StartRoutine(ShowTapping(0));
        while (!stopTopping && toppingerManager is not { SelectingToppinger: true, currentType: ToppingType.TomatoSauce })
            yield return Wait.Frame;
        End(hint, tapText, prevTapImage, afterTapImage);
        // The shade is left out of End because it must stay active while it fades; the callback
        // turns it off afterwards.
        backWindow.ChangeColor(Color.Clear, 0.35f, backWindow.Deactivate);

        hint = StartRoutine(Play());
        var timer = 0f;
        do
        {
            yield return Wait.Frame;
            timer += Time.Delta;
        }
        while (!stopTopping && timer < SpreadingTime);
        // The ladle in hand now is the one whose first stroke counts. Moving on ends this wait too: a ladle that has
        // been put away can never report its first stroke.
        var ladle = toppingerManager.CurrentToppinger as BaseSauceSpreader;
        while (!stopTopping && ladle is { IsPutFirst: false }) yield return Wait.Frame;
        End(hint, prevImage, afterImage, placeText);

        hint = StartRoutine(BakeHand());
        while (!stopTopping) yield return Wait.Frame;
        End(hint, bakeHandOff, bakeHandOn);
        yield return Wait.Seconds(1);

        hint = StartRoutine(Scratch());
        // Read once, after the wait of one second, so the loop keeps to this tool even if another
        // is taken up. It ends when the rate reaches a half, or at once if the tool is no
        // BaseToppinger.
        var tool = toppingerManager.CurrentToppinger;
        while (tool is BaseToppinger { PuttedAmountRate: < 0.5f }) yield return Wait.Frame;
        End(hint, scratchHand);
    }
}
