/*
 * Pins down the conventions of space that other code relies on: left-handed axes, the order of
 * Euler angles, world poses under a parent and the mapping between screen and world. Each test
 * compares a computed vector with one worked out by hand.
 */
namespace Pizza.Tests.Platform;

public class SpaceTests : EngineTest
{
    /// <summary>
    /// In the third case z leaves forward as it is, x turns it down to (0, -1, 0) and y then has no
    /// effect; with y first it would end at (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 90, 0, -1, 0)] // x comes before y
    [InlineData(0, 90, 90, 1, 0, 0)]   // z comes before y
    public void Euler_angles_turn_forward_left_handedly(float x, float y, float z, float toX, float toY, float toZ) =>
        AssertNear(new(toX, toY, toZ), Vector3.Forward.Rotated(Quaternion.Euler(x, y, z)));

    /// <summary>
    /// Negative angles gain a full turn: -30 reads as 330 and -45 as 315.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_between_0_and_360() =>
        AssertNear(new(330, 200, 315), Quaternion.Euler(-30, 200, -45).EulerAngles, 0.01f);

    [Fact]
    public void A_zero_direction_changes_nothing()
    {
        var node = new Node("arrow") { Forward = Vector3.Right };
        node.Forward = new Vector3(1e-6f, 0, 0).Normalized;
        AssertNear(Vector3.Right, node.Forward);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_rides_along()
    {
        var parent = new Node("parent") { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node("child") { Position = new(5, 2, 3) };
        child.SetParent(parent);
        // The world offset is (4, 0, 0). The parent's quarter turn makes world right its own
        // forward, and its scale of 2 halves the length, hence (0, 0, 2).
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Vector3.Up;
        AssertNear(new(5, 3, 3), child.Position);
    }

    [Fact]
    public void A_screen_ray_passes_through_the_point_seen_there()
    {
        var camera = Scene.Add(new Node("eye") { Position = new(0, 20, -10), EulerAngles = new(68, 0, 0) }).Add(new Camera());
        var point = new Vector3(3, 0, 4);
        var seen = camera.WorldToScreen(point).XY;
        var ray = Camera.Main.ScreenRay(seen);
        // The camera's centre line meets the ground near z = -2, so the point lies right of and
        // above the middle. Without this check, an axis flipped in both directions would cancel
        // out.
        Assert.True(seen.X > Screen.Width / 2 && seen.Y > Screen.Height / 2);
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.01f);
    }
}
