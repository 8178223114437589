/*
 * While the button is active, a routine grows it and plays the shine every 2.5 seconds, after a
 * first wait of 1.5. Activation starts the routine and deactivation stops it.
 */
namespace Pizza;

/// <summary>The button of a rewarded offer, which pulses and shines to catch the eye.</summary>
public class RewardButton : ButtonParts
{
    public required KagayakiEffect kagayakiEffect;

    Routine? appealCor;

    protected override void OnActivate()
    {
        base.OnActivate();
        // A second activation would otherwise leave two loops running.
        appealCor?.Stop();
        if (Node.ActiveInHierarchy) appealCor = StartRoutine(Appeal());
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        appealCor?.Stop();
    }

    IEnumerator<Wait> Appeal()
    {
        yield return Wait.Seconds(1.5f);
        while (IsActive)
        {
            this.Grow(1, 1.1f, 0.6f);
            kagayakiEffect.ShowKagayaki(1);
            yield return Wait.Seconds(2.5f);
        }
    }
}
