namespace Pizza;

/// <summary>Pours kernels by the handful for as long as the finger is held.</summary>
public sealed class CornToppinger : BaseToppinger
{
    const int Handful = 4;

    public override void Prepare(ToppingGroup group, ToppingType type)
    {
        base.Prepare(group, type);
        (duration, maxAmount) = (0.075f, 220);
    }

    protected override void Drop(Vector3 point)
    {
        for (var i = 0; i < Handful && count != maxAmount; i++) base.Drop(point + Rng.InsideUnitCircle().OnGround);
    }

    protected override void Vibrate() => PendrelVibration.Instance.LightVibrate();
}
