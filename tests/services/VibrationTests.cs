/*
 * Checks which vibration kinds VibrationManager plays, using a vibrator that notes each pattern as
 * text, and that switching vibration off survives a restart.
 */
using Nimbra;
using static Nimbra.VibrationManager.VibrationType;

namespace Pizza.Tests.Services;

public class VibrationTests : ServicesTest
{
    [Fact]
    public void Each_kind_obeys_its_switch_and_the_players_choice_outlasts_a_restart()
    {
        var vibrator = new RecordingVibrator();
        Start(arrange: () => Outside.Provide<IVibrator>(() => vibrator));
        var manager = VibrationManager.Instance;
        (manager.impactLight, manager.notificationWarning) = (false, false);
        VibrationManager.VibrationType[] kinds =
            [ImpactHeavy, ImpactLight, NotificationWarning, NotificationFailure, UnityVibrate + 1];

        // Three kinds return true but only two patterns are played, so the result alone does not
        // prove a vibration, and Played is compared too.
        Assert.Equal([true, false, true, true, false], kinds.Select(manager.Vibrate).ToArray());
        Assert.Equal(["0 40", "0 15 50 15 50 20"], vibrator.Played);

        manager.SetEnable(false);
        // ImpactHeavy returned true before, so false here can only come from the saved choice; the
        // manager is fetched anew because the old one belongs to the ended run.
        Start();
        Assert.False(VibrationManager.Instance.Vibrate(ImpactHeavy));
    }

    sealed class RecordingVibrator : IVibrator
    {
        public List<string> Played { get; } = [];

        public void Vibrate() => Played.Add("plain");

        public void Vibrate(long[] pattern, int repeat) => Played.Add(string.Join(' ', pattern));

        public void Cancel() => Played.Add("cancel");
    }
}
