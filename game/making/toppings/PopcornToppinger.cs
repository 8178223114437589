namespace Pizza;

/// <summary>Drops popcorn kernels in a quick stream.</summary>
public sealed class PopcornToppinger : BaseToppinger
{
    protected override void OnTapStart()
    {
        base.OnTapStart();
        duration = 0.05f;
    }

    protected override void Vibrate() => PendrelVibration.Instance.Vibrate(Nimbra.VibrationManager.VibrationType.ImpactLight);
}
