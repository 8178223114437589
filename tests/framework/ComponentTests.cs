/*
 * Drives single components through their public calls and compares what they leave behind: the
 * mesh of a ribbon, the drag reported to an actor, and the time scale. RecordingActor stands in
 * for a real actor and writes down what the observer tells it.
 */
namespace Pizza.Tests;

/// <summary>Framework components on a bare scene.</summary>
public sealed class ComponentTests : EngineTest
{
    [Fact]
    public void A_ribbon_joins_its_pairs_and_its_texture_trails_the_path_by_a_segment()
    {
        var node = Scene.Create("Ribbon");
        var (collider, maker) = (node.Add(new MeshCollider()), node.Add(new MeshMaker()));
        node.Add(new MeshRenderer());
        List<MeshInfo> path = [.. ((float[])[0, 6, 18]).Select(z => new MeshInfo(
            new(0, 0, z), new Vector3(1, 0, z), new Vector3(-1, 0, z)))];

        Assert.Same(path[^1], maker.MakeMesh(path, hasCollider: false, margin: 0.1f));
        var mesh = node.Get<MeshRenderer>().Mesh!;
        // Each pair adds two corners, and each stretch between pairs two triangles. The first
        // stretch joins corners 0 to 3 and the second 2 to 5, so neighbours share a pair.
        Assert.Equal([0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4], mesh.Triangles.ToArray());
        // Across the ribbon the texture runs from 1 to the margin of 0.1. Along it the first two
        // pairs both sit at 0 and the third at 0.5, so it never reaches 1 here.
        Assert.Equal([new(1, 0), new(0.1f, 0), new(1, 0), new(0.1f, 0), new(1, 0.5f), new(0.1f, 0.5f)], mesh.Uvs.ToArray());
        Assert.False(collider.Enabled);

        // A second build starts afresh, with the texture the other way across.
        maker.UpdateDirect(false);
        maker.MakeMesh(path, hasCollider: true, margin: 0.1f);
        mesh = node.Get<MeshRenderer>().Mesh!;
        Assert.Equal([0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4], mesh.Triangles.ToArray());
        Assert.Equal(new Vector2[] { new(0.1f, 0), new(1, 0) }, mesh.Uvs[..2].ToArray());
        Assert.Equal((true, true, mesh), (collider.Enabled, collider.Convex, collider.Mesh));
    }

    [Fact]
    public void A_drag_is_measured_in_halves_of_the_screen_width_and_stops_at_one()
    {
        var actor = Scene.Create("Actor");
        actor.Add(new ActorState { myState = ActorState.State.Operational });
        var provider = actor.Add(new RecordingActor());
        actor.Add(new PlayerOperationObserver()).Init(provider, AdaptRatio.Width);

        var y = Screen.Height / 2;
        // The finger covers 0.8 of the width, or 1.6 halves, in two frames of 0.8 each. The total
        // is cut to 1 in the second frame while the step stays 0.8.
        Host.Drag(new(Screen.Width * 0.1f, y), new(Screen.Width * 0.9f, y), frames: 2);

        Assert.Equal("Began 0/0 Moved 0.8/0.8 Moved 1/0.8 Ended 0/0", string.Join(' ', provider.Heard));
    }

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
        // The scale was already 2 before the second fade, so it is this count that shows the
        // negative duration finishing too.
        Assert.Equal(2, finished);
    }

    sealed class RecordingActor : ActorProvider
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Two decimals at most hide rounding noise in the floats, and the invariant culture keeps
        /// the decimal point the same everywhere.
        /// </summary>
        public override void UpdateOperationState(
            TouchInfo touchInfo, Vector2 normalizedDistanceToDrag, Vector2 normalizedDistanceToPrevTapPos, float touchTime) =>
            Heard.Add(FormattableString.Invariant(
                $"{touchInfo} {normalizedDistanceToDrag.X:0.##}/{normalizedDistanceToPrevTapPos.X:0.##}"));
    }
}
