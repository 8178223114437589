/*
 * Keeps its inner mark hidden until the dot is selected or cleared. Clearing plays three growths
 * in a chain and calls back after the last.
 */
namespace Pizza;

/// <summary>One dot of a <see cref="StepBar"/>, and the mark inside it.</summary>
public sealed class StepIcon : ImageParts
{
    public required ImageParts innerIcon;

    public void Init()
    {
        // Both flags must hold, so a dot with just one of them set is activated too.
        if (!IsActive || !Node.Active) Activate();
        innerIcon.Hide();
    }

    public void OnSelect()
    {
        innerIcon.Show();
        innerIcon.Grow(1, 1.4f, 0.3f);
    }

    public void OnClear(Action onFinish)
    {
        innerIcon.Show();
        innerIcon.ChangeColor(HintColors.ClearWhite, Color.White, 0.2f);
        innerIcon.Grow(1.5f, 0.8f, 0.4f, movementCurve, () =>
            innerIcon.Grow(0.8f, 1.15f, 0.3f, scaleCurve, () => innerIcon.Grow(1.15f, 1, 0.2f, movementCurve, onFinish)));
    }
}
