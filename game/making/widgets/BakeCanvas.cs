/*
 * Show sets the screen up for one pizza, UpdateGauge then takes the baking rate, and Hide stops
 * the hopping and clears the screen. When the rate first passes GoodRate, the gauge swells and
 * turns yellow and, up to LastOrderWithHop, the button starts to hop. At level 0 Show also locks
 * the button, and that same moment unlocks it.
 */
namespace Pizza;

/// <summary>The oven's screen: the gauge, and the button that takes the pizza out.</summary>
public sealed class BakeCanvas : Component
{
    const float GoodRate = 0.65f;
    const int LastOrderWithHop = 2;

    static readonly Vector2 ButtonHome = new(0, 350);

    public required ButtonParts takeoutButton;
    public required BakeGauge bakeGauge;

    /// <summary>The gauge's zones. The long one stands in for both others while nothing can burn.</summary>
    public required Node ngArea, goodArea, longGoodArea;

    public Color onColor, onShadowColor, offColor, offShadowColor;

    bool reachedGoodPhase, isShowTutorial;
    Routine? appealCor;

    public float CurrentRate => bakeGauge.FillAmount;

    Canvas Canvas => field ??= Node.Get<Canvas>();

    public void Show(bool canBurn)
    {
        takeoutButton.Activate();
        // Hop moves the button relative to where it stands, so each Show has to start from a fixed
        // place.
        takeoutButton.MovePositionOnAnchor(ButtonHome);
        bakeGauge.Activate();
        bakeGauge.ResetFillAmount();

        var zone = canBurn ? goodArea : longGoodArea;
        zone.Active = true;
        if (!canBurn) ngArea.Active = false;
        // The gauge copies its own colour to this image, so it must be given the zone now in use.
        bakeGauge.ResistGoodArea(zone.Get<Image>());

        (Canvas.Enabled, reachedGoodPhase) = (true, false);
        bakeGauge.ChangeColor(Color.White);
        bakeGauge.ChangeScale(Vector3.One);

        isShowTutorial = LevelManager.Instance.CurrentLevel <= 0;
        if (!isShowTutorial) return;
        takeoutButton.ChangeColor(offColor, offShadowColor);
        takeoutButton.Ignore();
    }

    public void Hide()
    {
        bakeGauge.Deactivate();
        takeoutButton.Deactivate();
        appealCor?.Stop();
        Canvas.Enabled = false;
    }

    public void UpdateGauge(float rate)
    {
        // A call that comes after Hide ends here and cannot start Hop again.
        if (!bakeGauge.IsActive) return;
        bakeGauge.UpdateFillAmount(rate, 0.2f);
        // A rate of exactly 0.65 is not enough, and the flag lets the rest run only once per Show.
        if (rate <= GoodRate || reachedGoodPhase) return;

        reachedGoodPhase = true;
        bakeGauge.Grow(1, 1.25f, 0.4f);
        bakeGauge.ChangeColor(Color.White, Color.Yellow, 0.4f);
        if (LevelManager.Instance.CurrentLevel <= LastOrderWithHop) appealCor = StartRoutine(Hop());

        if (!isShowTutorial) return;
        isShowTutorial = false;
        takeoutButton.ChangeColor(onColor, onShadowColor);
        takeoutButton.Enable();
    }

    IEnumerator<Wait> Hop()
    {
        while (true)
        {
            yield return Wait.Seconds(1.5f);
            if (takeoutButton.IsActive) takeoutButton.MovePosition(takeoutButton.MyAnchoredPos + new Vector2(0, 30), 0.8f);
        }
    }
}
