namespace Nimbra;

/// <summary>Five stars: press one, slide along them, and let go to give the rating.</summary>
public class RateDialog : Component
{
    public const int MinRateScore = 1, MaxRateScore = 5;

    public static readonly Vector2 ReferenceResolutionForPortrait = new(900, 1600);

    public required Canvas canvas;
    public required Button background;
    public required Text titleLabel;
    public required List<RateStar> stars;

    /// <summary>Seconds for which the dialog ignores touches, so that one meant for the game does not answer it.</summary>
    public float waitTapDuration = 0.5f;

    bool isAvailable, isSelecting;

    public int RateScore { get; private set; }

    public virtual void Show(string title)
    {
        (Node.Active, titleLabel.Value) = (true, title);
        StartRoutine(BecomeAvailable());
    }

    public virtual void Hide()
    {
        isAvailable = false;
        Node.DestroyLater();
    }

    public void PostponeToRate()
    {
        if (!isAvailable) return;
        RateManager.Instance.Postpone();
        Hide();
    }

    public void SetRateScore(int score, bool animate)
    {
        RateScore = Math.Clamp(score, MinRateScore, MaxRateScore);
        foreach (var star in stars)
        {
            if (star.index < RateScore) star.TurnOn(animate);
            else star.TurnOff();
        }
    }

    protected override void OnCreate()
    {
        foreach (var star in stars)
        {
            star.onPointerDown += Press;
            star.onPointerEnter += Slide;
            star.onPointerUp += _ => Release();
        }
        SetRateScore(MinRateScore, animate: false);
        canvas.ReferenceWidth = ScreenUtility.IsPortrait() ? ReferenceResolutionForPortrait.X : ReferenceResolutionForPortrait.Y;
    }

    void Press(int index)
    {
        isSelecting = isAvailable;
        Slide(index);
    }

    void Slide(int index)
    {
        if (isSelecting) SetRateScore(index + 1, animate: true);
    }

    // A touch that began before the dialog was ready has chosen nothing, and must not count as one star.
    void Release()
    {
        if (!isSelecting) return;
        isSelecting = false;
        RateManager.Instance.Rate(RateScore);
        Hide();
    }

    IEnumerator<Wait> BecomeAvailable()
    {
        if (waitTapDuration > 0) yield return Wait.Seconds(waitTapDuration);
        isAvailable = true;
    }
}
