/*
 * Checks timed camera effects and the sound pool against a running host.
 */
namespace Pizza.Tests;

public sealed class CameraAndSoundTests : EngineTest
{
    [Fact]
    public void Zoom_and_shake_run_in_real_time_and_a_shake_ends_where_it_began()
    {
        var rig = Scene.Create("Camera");
        var (camera, action) = (rig.Add(new Camera { FieldOfView = 50 }), rig.Add(new CameraAction()));
        // The shake is still under way after 0.2 seconds and over after 0.7.
        action.PlayAction(CameraFunctionType.SHAKE, [2, 0.5f]);
        Host.Run(0.2f);
        Assert.NotEqual(Vector3.Zero, rig.Position);
        Host.Run(0.5f);
        AssertNear(Vector3.Zero, rig.Position, 0.1f);

        // With time stopped, the zoom can only finish if it runs on real time.
        Time.Scale = 0;
        action.PlayAction(CameraFunctionType.ZOOM_IN, [0.5f, 30]);
        Host.Run(0.6f);
        Assert.Equal(30, camera.FieldOfView);
    }

    [Fact]
    public void The_sound_pool_stops_growing_at_its_limit_and_is_silent_when_switched_off()
    {
        var clip = AudioClip.Blip("Note", 1, 440, 440, 0.1f);
        int Play() => SoundManager.Instance.Play(SoundType.SE, clip);

        Config.Instance.CanPlaySound = true;
        // Distinct results are counted, not successful plays: once the pool is full, further plays
        // may only repeat earlier results.
        Assert.Equal(7, Enumerable.Range(0, 20).Select(_ => Play()).Distinct().Count());
        Config.Instance.CanPlaySound = false;
        Assert.Equal(SoundManager.NoAudio, Play());
    }
}
