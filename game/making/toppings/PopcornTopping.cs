/*
 * Pops a kernel once during baking. PrepareBake draws the moment, and Baking compares it with the
 * running oven time, then swaps the models and releases the body so that it can fly; poped stops a
 * second pop.
 */
namespace Pizza;

/// <summary>A kernel that pops, and mostly jumps, at some moment in the oven.</summary>
public sealed class PopcornTopping : BaseTopping
{
    public required Node popCornTrans;
    public required BaseEffect popEffect;

    float popTiming;
    bool poped;

    public override void PrepareBake()
    {
        base.PrepareBake();
        popTiming = Rng.Aside.Range(2.5f, 4.8f);
    }

    public override void Baking(float timer, float dt)
    {
        if (poped || timer <= popTiming) return;
        OwnRenderer.Enabled = false;
        popCornTrans.Active = true;

        (Body.UseGravity, Body.IsKinematic, Body.Constraints) = (true, false, BodyConstraints.None);
        var direction = new Vector3(Rng.Aside.Range(-1f, 1f), 1, Rng.Aside.Range(-1f, 1f)).Normalized;
        // About one kernel in ten gets no push and only spins; the others leave at 20 to 50,
        // always with an upward part.
        Body.AddVelocity(direction * (Rng.Aside.Value() < 0.1f ? 0 : Rng.Aside.Range(20, 50)));
        Body.AddSpin(new(Rng.Aside.Range(0, 180), Rng.Aside.Range(0, 180), Rng.Aside.Range(0, 180)));

        poped = true;
        popEffect.Emit(20);
        PendrelVibration.Instance.Vibrate(Nimbra.VibrationManager.VibrationType.ImpactMedium);
    }
}
