namespace Pendrel;

/// <summary>An image that answers a tap with a light pulse.</summary>
public class IconParts : ImageParts, IPointerClickHandler
{
    public bool vibrateOnTap = true;

    public virtual void OnPointerClick(Touch touch) => OnClick();

    public virtual void OnClick()
    {
        if (vibrateOnTap) PendrelVibration.Instance.LightVibrate();
    }
}
