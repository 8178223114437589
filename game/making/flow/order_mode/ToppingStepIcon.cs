/*
 * Readies an icon for a new step, clearing the tick and the enlarged scale its last use may have
 * left.
 */
namespace Pizza;

/// <summary>One step of a <see cref="ToppingStepBar"/>.</summary>
public sealed class ToppingStepIcon : ImageParts
{
    public required ImageParts innerIcon, checkMark;

    public void Init(Sprite icon)
    {
        innerIcon.ChangeImage(icon);
        if (!IsActive) Activate();
        checkMark.Hide();
        ChangeScale(Vector3.One);
    }
}
