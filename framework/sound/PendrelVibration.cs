/*
 * Turns named pulses into calls of the platform's VibrationManager. The single pulses pass its
 * answer on, while the repeated ones run as a routine on this object, which calls the single pulse
 * between waits.
 */
using Nimbra;
using static Nimbra.VibrationManager;

namespace Pendrel;

/// <summary>Haptic pulses by name. Each says whether it was given.</summary>
public sealed class PendrelVibration : SingletonMonoBehaviour<PendrelVibration>
{
    public enum Type { LIGHT, MEDIUM, HEAVY }

    public bool Vibrate(VibrationType type) => VibrationManager.Instance.Vibrate(type);

    public bool SelectingVibrate() => Vibrate(VibrationType.SelectionChange);

    public bool LightVibrate() => Vibrate(VibrationType.ImpactLight);

    public bool MediumVibrate() => Vibrate(VibrationType.ImpactMedium);

    public bool HeavyVibrate() => Vibrate(VibrationType.ImpactHeavy);

    public bool SuccessVibrate() => Vibrate(VibrationType.NotificationSuccess);

    public bool WarningVibrate() => Vibrate(VibrationType.NotificationWarning);

    public bool UnityVibrate() => Vibrate(VibrationType.UnityVibrate);

    /// <summary>
    /// True means only that the routine has been started, as the answers to its single pulses are
    /// dropped. A count of zero or less still gives true, but no pulse.
    /// </summary>
    public bool Vibrate(Type type, float duration, int count)
    {
        StartRoutine(Play(type, duration, count));
        return true;
    }

    /// <summary>A number of pulses, each followed by a wait of <paramref name="duration"/> seconds.</summary>
    public IEnumerator<Wait> Play(Type type, float duration, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // HEAVY has no arm of its own and falls to the last one.
            Vibrate(type switch
            {
                Type.LIGHT => VibrationType.ImpactLight,
                Type.MEDIUM => VibrationType.ImpactMedium,
                _ => VibrationType.ImpactHeavy,
            });
            // With a count of 3 and a duration of 0.2, the pulses come about 0, 0.2 and 0.4
            // seconds after the first, and the routine ends at about 0.6.
            yield return Wait.Seconds(duration);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
    }
}
