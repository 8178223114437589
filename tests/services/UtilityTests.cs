/*
 * Checks layout, gauge, camera, safe-area and version helpers against numbers worked out by hand,
 * each test on its own with a bare engine.
 */
using Nimbra;

namespace Pizza.Tests.Services;

public class UtilityTests : EngineTest
{
    [Fact]
    public void A_resized_grid_fills_its_width_and_holds_it_with_few_cells()
    {
        var rect = new RectNode("Grid") { SizeDelta = new(330, 100) };
        // The width left for cells is 330 - 2 * 15 - 2 * 10 = 280, so each of three columns gets
        // 93.333, and the 100:50 shape gives a height of 46.667. The single cell must not take the
        // whole row.
        rect.Add(new ResizedGridLayoutGroup
        {
            constraint = ResizedGridLayoutGroup.Constraint.FixedColumnCount,
            constraintCount = 3,
            CellSize = new(100, 50),
            Spacing = new(10),
            Padding = new(15),
        });
        var cell = rect.Attach(new RectNode("Cell"));
        Scene.Add(rect);
        Host.Step(5);

        AssertNear(new(93.333f, 46.667f, 0), cell.Size.WithZ(0));
    }

    /// <summary>
    /// A pivot on an edge picks the axis: x = 0 scales the width and y = 1 the height, 80 * 0.25 =
    /// 20. A centred pivot changes nothing, and the ratio 1.5 is held to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1.5f, 200, 100)]
    [InlineData(0.5f, 1, 0.25f, 100, 20)]
    [InlineData(0.5f, 0.5f, 0.25f, 100, 100)]
    public void A_gauge_grows_from_the_edge_of_its_pivot(float pivotX, float pivotY, float ratio, float width, float height)
    {
        var bar = new RectNode("Track") { SizeDelta = new(200, 80) }.Attach(new RectNode("Bar") { Pivot = new(pivotX, pivotY) });
        new Gauge { bar = bar }.SetRatio(ratio);
        Assert.Equal(new(width, height), bar.SizeDelta);
    }

    [Fact]
    public void A_camera_zooms_out_only_along_the_side_that_would_be_cut()
    {
        var camera = new Camera { FieldOfView = 90 };
        Assert.False(camera.ZoomOutToAdjustHeight(1080, 960));
        // The wanted shape, 1080:960, is twice as wide as a 1080 by 1920 screen, so the tangent of
        // the half angle doubles from 1 to 2, and 2 * atan(2) is 126.87 degrees.
        Assert.True(camera.ZoomOutToAdjustWidth(1080, 960));
        Assert.Equal(126.87f, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_safest_area_is_symmetric()
    {
        // On a 1080 by 1920 screen the margins are 0 and 20 across, 40 and 100 along. The larger
        // of each pair is used on both sides, leaving 1040 by 1720.
        Device.Current.SafeArea = new(0, 40, 1060, 1780);
        Assert.Equal(new(20, 100, 1040, 1720), ScreenUtility.GetSafestArea(simulates: true));
    }

    /// <summary>
    /// Parts compare as numbers, so 10 is above 9; a b build comes before an f build, and the case
    /// of the letter does not matter.
    /// </summary>
    [Theory]
    [InlineData("1.9.0", "1.10.0", -1)]
    [InlineData("2.4.10f1", "2.4.9f1", 1)]
    [InlineData("2.4.0b9", "2.4.0f1", -1)]
    [InlineData("2.4.0F2", "2.4.0f2", 0)]
    public void Versions_compare_part_by_part(string a, string b, int order) => Assert.Equal(order, NimbraVersion.Compare(a, b));
}
