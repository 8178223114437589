namespace Pizza;

/// <summary>A hint acted out by two pictures of a hand: one that comes in, and one that then makes the gesture.</summary>
public abstract class HandHint : Component
{
    const int StepsPerTurn = 90, StepsToFullRadius = 72;

    public required ImageParts prevImage, afterImage;

    protected Routine? playCor;

    public virtual void Hide()
    {
        playCor?.Stop();
        HideWidgets();
    }

    protected override void OnStart()
    {
        // A hint may be shown in the very frame in which its scene is built.
        if (playCor is null) HideWidgets();
    }

    protected virtual void HideWidgets() => HideHands();

    protected void HideHands()
    {
        prevImage.Deactivate();
        afterImage.Deactivate();
    }

    protected void Restart(IEnumerator<Wait> steps)
    {
        playCor?.Stop();
        playCor = StartRoutine(steps);
    }

    protected void BringIn(Vector2 origin, float duration)
    {
        prevImage.Activate();
        prevImage.MovePosition(origin + new Vector2(90, 0), origin, duration);
        prevImage.ChangeColor(HintColors.ClearWhite, Color.White, duration);
    }

    protected void PressDown(Vector2 at)
    {
        prevImage.Deactivate();
        afterImage.MovePositionOnAnchor(at);
        afterImage.ChangeColor(Color.White);
        afterImage.Activate();
    }

    protected void MoveOnCircle(Vector2 origin, float radius, float degrees) =>
        afterImage.MovePositionOnAnchor(origin + Vector3.OnCircle(degrees).XZ * radius);

    /// <summary>Spirals outwards for a turn, fades away over half a turn more, and starts again.</summary>
    protected IEnumerator<Wait> Circling(TextParts text, float radius)
    {
        HideHands();
        var origin = prevImage.MyAnchoredPos;
        text.ChangeColor(HintColors.DimText);
        text.Activate();
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            BringIn(origin, 0.75f);
            yield return Wait.Seconds(1.2f);
            PressDown(origin);
            yield return Wait.Seconds(0.2f);

            text.ChangeColor(Color.White);
            for (var step = 0; step < StepsPerTurn * 3 / 2; step++)
            {
                if (step == StepsPerTurn) afterImage.ChangeColor(HintColors.ClearWhite, 0.8f);
                MoveOnCircle(origin, radius * Maths.Clamp01(step / (float)StepsToFullRadius), step * 360f / StepsPerTurn);
                yield return Wait.Seconds(2f / StepsPerTurn);
            }
            afterImage.Deactivate();
            text.ChangeColor(HintColors.DimText);
        }
    }
}
