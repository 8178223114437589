/*
 * Opens and closes the settings from one tap. OnClick calls ChangeMode, which flips IsShown and
 * then runs Show or Hide; those two only animate, so calling them directly leaves IsShown as it
 * was. Whether window is set decides between the two forms, and the icon lists gathered in
 * OnCreate slide only when it is null.
 */
namespace Pendrel;

/// <summary>The gear. It opens its window or, when it has none, fans out the icons that lie hidden behind it.</summary>
public sealed class SettingIcon : ImageParts
{
    const float TurnTime = 0.25f;
    const float IconGap = 100, LanguageGap = 130;

    static readonly Vector3 Overshoot = new(1.1f);

    public required Node iconListParent;
    public Node? languageParent;
    public ImageParts? window;

    List<ButtonParts> iconList = [], iconList2 = [];

    public bool IsShown { get; private set; }

    public void OnClick() => ChangeMode();

    public void ChangeMode()
    {
        IsShown = !IsShown;
        if (IsShown) Show();
        else Hide();
    }

    public override void Show()
    {
        Rotate(90, TurnTime);
        if (window is null)
        {
            // The factor i + 1 leaves slot 0 free: three icons stop at -100, -200 and -300, while
            // the language icons below start at 0 and go on to -130.
            for (var i = 0; i < iconList.Count; i++) SlideOut(iconList[i], IconGap * (i + 1));
            for (var i = 0; i < iconList2.Count; i++) SlideOut(iconList2[i], LanguageGap * i);
            return;
        }
        window.Show();
        window.Activate();
        window.ChangeScale(Vector3.Zero, Overshoot, TurnTime, () => window.ChangeScale(Overshoot, Vector3.One, 0.1f));
        window.UpdateRaycastTarget(true);
    }

    public override void Hide()
    {
        Rotate(0, TurnTime);
        if (window is not null)
        {
            // Each step starts from the callback of the one before, and the window hides only at
            // the end, so that the shrinking stays visible.
            window.ChangeScale(
                Vector3.One, Overshoot, 0.1f, () => window.ChangeScale(Overshoot, Vector3.Zero, 0.2f, window.Hide));
            return;
        }
        foreach (var icon in iconList.Concat(iconList2)) icon.MovePosition(movementCurve, Vector2.Zero, TurnTime, icon.Hide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (iconList, iconList2) =
            (iconListParent.FindAllInChildren<ButtonParts>(), languageParent?.FindAllInChildren<ButtonParts>() ?? []);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (window is null) iconList.ForEach(icon => icon.Hide());
    }

    void SlideOut(ButtonParts icon, float distance)
    {
        icon.MovePosition(movementCurve, new(0, -distance), TurnTime);
        icon.Show();
    }
}
