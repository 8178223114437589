namespace Pizza;

/// <summary>The live portrait of the customer, who watches the toppings go on.</summary>
public sealed class VisitorWipe : ImageParts
{
    const float CameraDistance = 20;

    public required Camera wipeCamera;

    public void ShowWipe()
    {
        var model = ThisStageManager.Instance.CurrentVisitor.MyModel;
        wipeCamera.Enabled = true;
        wipeCamera.Node.Position = model.HeadPos + Vector3.Back * CameraDistance;
        ChangeColor(model.ThemaColor);
    }

    public void HideWipe()
    {
        wipeCamera.Enabled = false;
        OrderManager.Instance.HideWipeEmotion();
    }
}
