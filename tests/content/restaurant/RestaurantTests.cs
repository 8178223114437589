/*
 * Builds the whole restaurant for each test and probes it with rays and renderer searches. The
 * constructor builds it under a root node and then puts that root into the scene, where the
 * raycasts look for it.
 */
using Pizza.Content;

namespace Pizza.Tests;

public sealed class RestaurantTests : EngineTest
{
    readonly Restaurant restaurant;

    public RestaurantTests()
    {
        var root = new Node("Root");
        restaurant = Restaurant.Build(root);
        Scene.Add(root);
    }

    [Fact]
    public void The_oven_has_a_level_floor_under_every_ray_of_the_cheese_molder()
    {
        // Four rays fall from 10 above the oven's place, 8 to each side, and must meet the table
        // layer at height 0.
        foreach (var corner in (Vector3[])[new(-8, 10, -8), new(8, 10, -8), new(-8, 10, 8), new(8, 10, 8)])
        {
            Assert.True(Physics.Raycast(
                new(restaurant.Paddle.Kamado.Position + corner, Vector3.Down), out var hit, 100, Layers.DoughTable));
            Assert.Equal(0, hit.Point.Y, 0.001f);
        }
    }

    [Fact]
    public void A_carried_pizza_touches_no_wall_on_its_way_into_the_oven()
    {
        var route = restaurant.Paddle;
        for (var share = 0f; share <= 1; share += 0.02f)
        {
            var centre =
                PendrelMath.CalcBezierPos([route.Dining.Position, route.KamadoMiddle.Position, route.Kamado.Position], share);
            // At each of the sampled points on the curve, twelve rays go out level, 30 degrees
            // apart and 2 above the path, and none may hit within 5.
            for (var angle = 0; angle < 360; angle += 30)
                Assert.False(Physics.Raycast(new(centre + Vector3.Up * 2, Vector3.OnCircle(angle)), out _, 5, LayerMask.All));
        }
    }

    [Fact]
    public void Each_of_the_ten_home_parts_shows_only_once_it_is_bought()
    {
        Assert.Equal(10, restaurant.HomeParts.Count);
        foreach (var part in restaurant.HomeParts)
        {
            // Inactive renderers count here, so an unbought part may not even hold a hidden one.
            // After Activate only active ones count.
            Assert.Empty(part.Node.FindAllInChildren<MeshRenderer>(includeInactive: true));
            part.Activate();
            Assert.NotEmpty(part.Node.FindAllInChildren<MeshRenderer>());
        }
    }
}
