namespace Pizza;

/// <summary>
/// One icon of a <see cref="PickerRow{TIcon}"/>. While selected it stands a little larger, in a coloured frame.
/// </summary>
public abstract class PickerIcon : ButtonParts
{
    /// <summary>The curve of growing, and the curve of settling.</summary>
    public List<Curve> curveList = [Curve.EaseOut, Curve.Ease];

    public required ImageParts frame, innerImage;

    Action<int>? onTapAction;
    int id;
    Color frameColor;

    public void Show(bool hasAnimation)
    {
        if (hasAnimation) this.Grow(0, 1.2f, 0.4f, curveList[0], () => this.Grow(1.2f, 1, 0.15f, curveList[1]));
        else ChangeScale(Vector3.One);
    }

    public override void PlayAnimation() { }

    public override void OnClick()
    {
        onTapAction?.Invoke(id);
        frame.ChangeColor(frameColor);
        PendrelVibration.Instance.MediumVibrate();
        this.Grow(1, 1.3f, 0.12f, curveList[0], () => this.Grow(1.3f, 1.1f, 0.1f, curveList[1]));
    }

    public void OnRelease()
    {
        frame.ChangeColor(Color.White);
        ChangeScale(Vector3.One, 0.125f);
    }

    protected void Init(int id, Sprite icon, Color frameColor, Action<int> onTapAction)
    {
        (this.id, this.frameColor, this.onTapAction) = (id, frameColor, onTapAction);
        ChangeScale(Vector3.Zero);
        frame.ChangeColor(Color.White);
        innerImage.ChangeImage(icon);
    }
}
