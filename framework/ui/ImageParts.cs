namespace Pendrel;

/// <summary>A widget on an image.</summary>
public class ImageParts : GraphicParts<Image>
{
    public Sprite? MySprite => MyImage.Sprite;

    public virtual float FillAmount => MyImage.FillAmount;

    /// <summary>Runs the creation hook again.</summary>
    public virtual void Initialize() => OnCreate();

    public void ChangeImage(Sprite? sprite) => MyImage.Sprite = sprite;

    public virtual void UpdateFillAmount(float rate) => MyImage.FillAmount = rate;
}
