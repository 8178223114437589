/*
 * Takes a tap and runs onClick, either at once or when the face has finished its dip.
 * OnPointerClick leads to PlayAnimation, which hands OnClick to the move as its callback. Whether
 * the button takes taps at all is the raycast target of its own image, which Ignore, Enable and
 * the only-once switch turn off and on.
 */
namespace Pendrel;

/// <summary>A button. Its own image catches the touch; its face dips towards its shadow, and then the click counts.</summary>
public class ButtonParts : ImageParts, IPointerClickHandler
{
    const float PressTime = 0.125f;

    static readonly Vector2 PressedPosition = new(0, -10);

    public ImageParts? buttonImage, shadowImage;
    public bool isOnlyOnce;
    public bool useAniamtion = true;
    public Action? onClick;

    CanvasGroup? canvas;

    public virtual void OnPointerClick(Touch touch)
    {
        if (useAniamtion) PlayAnimation();
        else OnClick();
        // Done at the tap and not in OnClick, so that a second tap during the dip is not taken.
        if (isOnlyOnce) UpdateRaycastTarget(false);
    }

    public virtual void PlayAnimation()
    {
        // Without a face there is nothing to move and no callback to wait for, so the click counts
        // at once.
        if (buttonImage is null) OnClick();
        else buttonImage.MovePosition(Vector2.Zero, PressedPosition, PressTime, OnClick);
    }

    public virtual void OnClick() => onClick?.Invoke();

    /// <summary>
    /// Adds to the listeners already there, so registering the same one twice runs it twice for
    /// each click.
    /// </summary>
    public void ResistEvent(Action listener) => onClick += listener;

    public virtual void Ignore() => UpdateRaycastTarget(false);

    public virtual void Enable() => UpdateRaycastTarget(true);

    /// <summary>Lets exactly one more click through.</summary>
    public void EnableOnlyOnce()
    {
        isOnlyOnce = true;
        UpdateRaycastTarget(true);
    }

    public override void Show()
    {
        base.Show();
        buttonImage?.Show();
        canvas?.Alpha = 1;
    }

    /// <summary>
    /// The base turns off only the button's own image, so the face and what lies under the canvas
    /// group are hidden separately.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        buttonImage?.Hide();
        canvas?.Alpha = 0;
    }

    /// <summary>
    /// Colours the face and not the button's own image, which is there for the touch.
    /// </summary>
    public override void ChangeColor(Color color) => buttonImage?.ChangeColor(color);

    public void ChangeColor(Color mainColor, Color shadowColor)
    {
        buttonImage?.ChangeColor(mainColor);
        shadowImage?.ChangeColor(shadowColor);
    }

    /// <summary>
    /// The label is looked for below the face; without a face or a label nothing happens.
    /// </summary>
    public void ChangeSentence(string sentence) => buttonImage?.Node.FindInChildren<Text>()?.Value = sentence;

    public void ChangeSentenceWithLocalizer(string id) => ChangeSentence(LangLocalizer.Loc(id));

    protected override void OnCreate()
    {
        // First, so that a button that hides at creation takes its label along.
        canvas = Node.FindInChildren<CanvasGroup>();
        base.OnCreate();
    }
}
