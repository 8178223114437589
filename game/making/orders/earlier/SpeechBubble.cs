/*
 * Swells past full size and settles when it speaks, and runs a similar swell before shrinking
 * away.
 */
namespace Pizza;

/// <summary>A bubble that pops up with a picture.</summary>
public sealed class SpeechBubble : ImageParts
{
    public required ImageParts content;

    public void UpdateContent(Sprite icon) => content.ChangeImage(icon);

    public void Speak()
    {
        this.Grow(0, 1.2f, 0.6f, movementCurve, () => this.Grow(1.2f, 1, 0.3f));
        ChangeCanvasAlpha(0, 1, 0.3f);
    }

    /// <summary>
    /// Starts from scale 1, the size at which Speak comes to rest.
    /// </summary>
    public void StopSpeak() => this.Grow(1, 1.1f, 0.25f, movementCurve, () =>
    {
        this.Grow(1.1f, 0, 0.15f);
        ChangeCanvasAlpha(0, 1, 0.1f);
    });

    protected override void OnActivate()
    {
        base.OnActivate();
        // Keeps the bubble invisible after activation until Speak grows it from zero.
        ChangeScale(Vector3.Zero);
    }
}
