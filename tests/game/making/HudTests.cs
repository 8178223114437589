/*
 * Builds a small scene with one gauge and one lamp, then drives both by running host time and
 * comparing values on the way and at the end. The constructor runs before each test, so every test
 * starts with a fresh gauge and light.
 */
using Pizza.Content;
using Pizza.Desktop;

namespace Pizza.Tests;

/// <summary>The kitchen's light and the segments of its stacked gauge, alone on a screen.</summary>
public sealed class HudTests : EngineTest
{
    /// <summary>
    /// Two greys far apart make the halfway value, 0.6, easy to tell from either end.
    /// </summary>
    static readonly Color Room = Color.Grey(0.9f), Table = Color.Grey(0.3f);

    readonly ChildGauge gauge;
    readonly RoomLight light;

    public HudTests() : base(Boot.Prepare)
    {
        (ChildGauge, RoomLight)? made = null;
        // The build callback hands the two components out through made, which must be set before
        // the constructor unpacks it.
        Scene.Open(new("Hud", root =>
        {
            var canvas = Ui.Canvas(root, "Canvas", 0);
            var fill = Ui.Image(canvas, "Fill", null).Node.Add(new ChildGauge());
            var lamp = root.Child("Light");
            lamp.Add(new Light());
            made = (fill, lamp.Add(new RoomLight
            {
                roomLightColor = Room,
                roomAmbientLightColor = Room,
                doughTableColor = Table,
                doughTableAmbientColor = Table,
            }));
        }));
        Host.Step();
        (gauge, light) = made!.Value;
    }

    [Fact]
    public void A_gauge_runs_evenly_to_its_clamped_fill_and_calls_back_only_when_it_had_to_move()
    {
        var finished = 0;
        gauge.Init();
        // -1 is clamped to 0, where the gauge already stands, so nothing moves and the callback
        // stays silent.
        gauge.UpdateFillAmount(-1, 0.5f, () => finished++);
        Host.Run(1);
        Assert.Equal((0f, 0), (gauge.FillAmount, finished));

        // 1.5 is clamped to 1 and the run takes one second: 0.5 s gives 0.5, and 0.6 s more passes
        // the end and calls back once.
        gauge.UpdateFillAmount(1.5f, 1, () => finished++);
        Host.Run(0.5f);
        Assert.Equal(0.5f, gauge.FillAmount, 0.02f);
        Host.Run(0.6f);
        Assert.Equal((1f, 1), (gauge.FillAmount, finished));

        gauge.UpdateFillAmount(0, 0, () => finished++);
        Host.Step(2);
        Assert.Equal((0f, 2), (gauge.FillAmount, finished));
        // The curve reaches 0.25 at 1, and the gauge reads 1 - 0.25 = 0.75 with no frame run in
        // between.
        gauge.UpdateFillAmount(Curve.Through((0, 0), (1, 0.25f)), 1);
        Assert.Equal(0.75f, gauge.FillAmount, 1e-4f);
    }

    [Fact]
    public void The_light_turns_to_the_table_at_once_and_fades_back_to_the_room_in_a_second()
    {
        light.UpdateToDoughTable(0);
        Assert.Equal((Table, Table), (light.Node.Get<Light>().Color, Lighting.Ambient));

        light.UpdateToRoom();
        Host.Run(0.5f);
        // Halfway from 0.3 to 0.9 is 0.6.
        Assert.Equal(0.6f, Lighting.Ambient.R, 0.02f);
        Host.Run(0.5f);
        Assert.Equal((Room, Room), (light.Node.Get<Light>().Color, Lighting.Ambient));
    }
}
