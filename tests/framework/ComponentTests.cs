namespace Pizza.Tests;

/// <summary>Framework components on a bare scene.</summary>
public sealed class ComponentTests : EngineTest
{
    [Fact]
    public void Slowing_time_stops_short_of_a_standstill_and_a_fade_without_duration_ends_at_once()
    {
        var controller = Scene.Create("Time").Add(new TimeController());
        controller.SlowTimeScale(5);
        Assert.Equal(0.01f, Time.Scale);

        var finished = 0;
        foreach (var duration in (float[])[0, -1])
        {
            controller.FadeTimer(0.5f, 2, duration, () => finished++);
            Host.Step(2);
            Assert.Equal(2, Time.Scale);
        }
        Assert.Equal(2, finished);
    }
}
