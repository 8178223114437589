/*
 * Covers the screen with one image and blends its colour. FadeOut covers the screen and FadeIn
 * uncovers it, both through ChangeColor, which runs the callback at the end. The image is the one
 * assigned in the scene or, failing that, one made from a template on the PendrelCanvas.
 */
namespace Pendrel;

/// <summary>Marks the canvas on which the fade lies.</summary>
public sealed class PendrelCanvas : Component;

/// <summary>Fades the whole screen from and to a colour.</summary>
public sealed class FadeManager : SingletonMonoBehaviour<FadeManager>
{
    public const string TemplatePath = "PendrelPrefabs/uGUI/FadeBackground";

    public ImageParts? background;

    ImageParts Background => background ??= MakeBackground();

    public void FadeIn(Color color, float duration, Action? action = null)
    {
        Background.Show();
        Background.ChangeColor(color, color.WithAlpha(0), duration, () =>
        {
            // Hidden before the callback, so that a fade started from within it stays visible.
            Background.Hide();
            action?.Invoke();
        });
    }

    /// <summary>Takes every touch from now on; the screen stays covered.</summary>
    public void FadeOut(Color color, float duration, Action? action = null)
    {
        Background.Show();
        Background.UpdateRaycastTarget(true);
        FadeOut(action, color.WithAlpha(0), color, duration);
    }

    /// <summary>
    /// Only blends the colour: it neither shows the image nor makes it take touches, so the caller
    /// must have done so.
    /// </summary>
    public void FadeOut(Action? action, Color sColor, Color eColor, float duration) =>
        Background.ChangeColor(sColor, eColor, duration, action);

    protected override void OnCreate()
    {
        base.OnCreate();
        background?.Initialize();
        background?.ChangeColor(Color.White);
        // Makes a missing image now rather than during the first fade.
        _ = Background;
    }

    static ImageParts MakeBackground()
    {
        var canvas = Scene.Find<PendrelCanvas>() ?? throw new InvalidOperationException("The scene has no canvas for the fade.");
        var rect = (RectNode)Resources.Require<Template>(TemplatePath).Instantiate(canvas.Node);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        rect.LocalScale = Vector3.One;
        return rect.Get<ImageParts>();
    }
}
