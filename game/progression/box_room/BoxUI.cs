namespace Pizza;

/// <summary>A label with a box that turns round as it appears.</summary>
public sealed class BoxUI : uGUIParts
{
    public required TextParts boxText;
    public required MapObject boxObj;

    public override void Show()
    {
        boxText.Show();
        boxObj.Activate();
        boxObj.UpdateLocalRotation(Vector3.Zero, Vector3.Up * 180, 0.5f);
    }

    public override void Hide()
    {
        boxText.Hide();

        // Only what counts as active can be deactivated, and a box fresh from the scene does not.
        boxObj.Activate();
        boxObj.Deactivate();
    }
}
