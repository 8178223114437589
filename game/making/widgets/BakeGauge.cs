namespace Pizza;

/// <summary>The oven's gauge. Its good zone lights up along with it.</summary>
public sealed class BakeGauge : GaugeParts
{
    Image? goodAreaImage;

    public void ResistGoodArea(Image zone) => goodAreaImage = zone;

    public override void ChangeColor(Curve curve, float rate)
    {
        base.ChangeColor(curve, rate);
        goodAreaImage?.Color = MyImage.Color;
    }
}
