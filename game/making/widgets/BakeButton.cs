namespace Pizza;

/// <summary>A button that leads to the next step, and starts to pulse when the player has been slow to find it.</summary>
public sealed class BakeButton : ButtonParts
{
    const float Patience = 20;

    bool canBake;
    Routine? appealCor;

    public void ShowButton(bool hasApeeal)
    {
        canBake = true;
        Activate();
        if (hasApeeal) appealCor = StartRoutine(Appeal(movementCurve));
    }

    public override bool CanActivate() => canBake;

    public override void OnClick()
    {
        PendrelVibration.Instance.MediumVibrate();
        base.OnClick();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        appealCor?.Stop();
        ChangeScale(Vector3.One);
    }

    IEnumerator<Wait> Appeal(Curve curve)
    {
        yield return Wait.Seconds(Patience);
        while (true)
        {
            this.Grow(1, 1.2f, 0.8f, curve);
            yield return Wait.Seconds(2);
        }
    }
}
