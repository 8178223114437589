/*
 * Renders small scenes into a hidden window and judges them by the middle pixel of a capture, by
 * the count of draw calls and triangles, or by the memory a frame allocates. Most tests build on
 * LookingDown, which sets a camera over a blue background and returns the window, and on Tile,
 * which lays a square under that camera. They then change nodes, materials or meshes and capture
 * again, so each check depends on the state the steps before it left behind.
 */
using Pizza.Content;
using Pizza.Desktop;

namespace Pizza.Tests;

public sealed class RendererTests : EngineTest
{
    const int Width = 108, Height = 192;

    /// <summary>
    /// Blue is also the background that LookingDown sets, so a blue middle pixel usually means that
    /// nothing was drawn there.
    /// </summary>
    static readonly Color Red = new(0.8f, 0.2f, 0.1f), Blue = new(0, 0, 1);

    [Fact]
    public void Fronts_facing_up_show_their_own_colour_and_backs_are_not_drawn()
    {
        using var window = LookingDown();
        var tile = Tile(new() { Color = Red });
        AssertShows(Red, window, tolerance: 0.08f);
        // Mirroring one axis reverses the order in which the corners run on screen. The tile must
        // still count as seen from the front, so culling has to allow for a negative scale.
        tile.LocalScale *= new Vector3(-1, 1, 1);
        AssertShows(Red, window, tolerance: 0.08f);
        // Turning from 90 to -90 degrees points the front away from the camera, which leaves only
        // the background to see.
        tile.Rotation = Quaternion.Euler(-90, 0, 0);
        AssertShows(Blue, window);
    }

    [Fact]
    public void A_shrunken_picture_takes_no_colour_from_its_clear_pixels_and_follows_painting()
    {
        using var window = LookingDown();
        // The width is even, so every second index falls in the same columns: opaque white stripes
        // between columns that stay clear.
        var stripes = new Texture(512, 512, pixels =>
        {
            for (var i = 0; i < pixels.Length; i += 2) pixels[i] = Color.White.ToPixel();
        });
        Tile(new() { MainTexture = stripes, Shading = Shading.Unlit, Blending = Blending.Alpha });
        // Half cover of white over blue gives 0.5 red, 0.5 green and full blue. Had the clear
        // pixels been averaged in as black, red and green would come to 0.25 and blue to 0.75.
        AssertShows(new(0.5f, 0.5f, 1), window);

        // The fill writes to memory, and MarkChanged names the region to be taken up. The tile is
        // seen shrunken, so the change must also reach the smaller levels for the middle to turn
        // red.
        stripes.Pixels.Fill(Red.ToPixel());
        stripes.MarkChanged(new(128, 128, 256, 256));
        AssertShows(Red, window);
    }

    [Fact]
    public void Masked_blobs_show_only_where_the_mask_lies_low()
    {
        using var window = LookingDown();
        Tile(new() { Surface = Surface.Masked, Color = Red }).Find<MeshRenderer>()!.Mesh = Primitives.Ball;
        var mask = Scene.Create("Mask");
        // The drop of 2 is baked into the mesh, after scaling and turning, so the mask's node can
        // stay at the origin and be moved sideways on its own.
        var sunken = MeshTools.Combine(
            [(Primitives.Quad, Matrix4x4.CreateScale(3) * Matrix4x4.CreateRotationX(MathF.PI / 2)
                * Matrix4x4.CreateTranslation(0, -2, 0))]);
        mask.Add(new MeshRenderer { Mesh = sunken, SharedMaterial = new() { Surface = Surface.Mask } });
        AssertShows(Red, window, tolerance: 0.2f);
        // Taking the quad as one unit wide, the mask now spans 0.5 to 3.5 across. The middle at 0
        // is no longer over it, and the blob vanishes there although it has not moved.
        mask.Position = new(2, 0, 0);
        AssertShows(Blue, window);
    }

    // The sheet of a blob centred at height 0 lies at 0.4 on an upright pizza. Dough 0.3 above it stays under the cheese; a
    // lid 0.13 above a pizza squashed to a fifth of its height, as in a shutting box, hides it.
    [Theory]
    [InlineData(1, 0.7f, true)]
    [InlineData(0.2f, 0.21f, false)]
    public void Melted_cheese_stays_over_dough_a_little_above_its_level_and_under_what_comes_closer(
        float height, float above, bool cheeseShows)
    {
        using var window = LookingDown();
        var pizza = Scene.Create("Pizza");
        // Only the height is scaled. The sheet at 0.4 thus drops to 0.08 at a fifth of the height,
        // and the lid at 0.21 lies 0.13 above it.
        pizza.LocalScale = new(1, height, 1);
        var low = MeshTools.Combine(
            [(Primitives.Quad, Matrix4x4.CreateScale(8) * Matrix4x4.CreateRotationX(MathF.PI / 2)
                * Matrix4x4.CreateTranslation(0, -2, 0))]);
        pizza.Add(new MeshRenderer { Mesh = low, SharedMaterial = new() { Surface = Surface.Mask } });
        var cheese = Tile(Finishes.MeltedCheese);
        cheese.Find<MeshRenderer>()!.Mesh = Primitives.Ball;
        // The cheese keeps its local pose and so takes on the squashing of its parent. Keeping the
        // world pose would leave it at full height and void the second case.
        cheese.SetParent(pizza, keepWorldPose: false);
        // This tile is no child of the pizza, so its height is in world units and is not squashed.
        Tile(new() { Color = Red }).Position = new(0, above, 0);
        var shown = window.Capture(Width, Height)[Width / 2, Height / 2].ToVector4();
        // Green tells the two apart: the tile's red has only 0.2 of it and the background none, so
        // more than 0.5 must come from the cheese. The message describes the failure, hence the
        // opposite of what was expected.
        Assert.True((shown.Y > 0.5f) == cheeseShows, $"the cheese {(cheeseShows ? "is hidden" : "shows")}: {shown}");
    }

    [Fact]
    public void Neighbours_of_one_look_are_drawn_in_one_call_and_the_frame_counts_their_triangles()
    {
        using var window = LookingDown();
        // Both tiles must hold this same material instance, as sharing it is what lets them go
        // into one call.
        var look = new Material { Color = Red };
        Tile(look);
        Tile(look).Position = new(1, 0, 0);
        window.Present();
        // One call with two squares of two triangles each. The tile added next has a material of
        // its own and brings one more call and two more triangles.
        Assert.Equal(new FrameCount(1, 4), window.LastFrame);

        Tile(new() { Color = Blue }).Position = new(0, 1, 0);
        window.Present();
        Assert.Equal(new FrameCount(2, 6), window.LastFrame);
    }

    // The ball spans some 86 pixels at scale 6 and 22 at scale 1.5. Its stand-ins are two quads and one, so the triangles tell
    // which of the three each showing drew.
    [Fact]
    public void A_mesh_shown_small_is_drawn_as_the_coarsest_stand_in_for_its_size_and_the_smallest_ones_still_share_a_call()
    {
        using var window = LookingDown();
        // Clones take the settings below, which leaves the primitives that other tests draw with
        // as they were.
        var (ball, quad) = (Primitives.Ball.Clone(), Primitives.Quad.Clone());
        var twoQuads = MeshTools.Combine([(quad, Matrix4x4.Identity), (quad, Matrix4x4.CreateTranslation(0, 0.01f, 0))]);
        (ball.Coarse, ball.CoarseBelow, twoQuads.Coarse, twoQuads.CoarseBelow) = (twoQuads, 40, quad, 12);
        quad.ShadesAtVertices = true;
        var (look, balls) = (new Material { Color = Red }, ball.Triangles.Length / 3);
        var shown = Array.ConvertAll([-3, 0, 3, 5], x =>
        {
            var node = Scene.Create("Ball");
            (node.Position, node.LocalScale) = (new(x, 0, 0), new(x switch { 0 => 6, 3 => 1.5f, _ => 0.1f }));
            return node.Add(new MeshRenderer { Mesh = ball, SharedMaterial = look });
        });
        window.Present();
        // The ball at scale 6 draws itself, the one at 1.5 draws two quads with 4 triangles, and
        // the two tiny ones share a call with 2 triangles each.
        Assert.Equal(new FrameCount(3, balls + 4 + 2 * 2), window.LastFrame);

        shown[1].Node.LocalScale = shown[2].Node.LocalScale = new(0.1f);
        window.Present();
        Assert.Equal(new FrameCount(1, 4 * 2), window.LastFrame);
    }

    // Seen at a few texels to a pixel, the checks blend to purple: a texture read at its finest level would show red or blue.
    [Fact]
    public void A_solid_stand_in_reads_its_texture_at_its_corners_from_the_level_that_its_pixels_would_read()
    {
        using var window = LookingDown();
        var checks = new Texture(512, 512, pixels =>
        {
            // Adding the row number shifts each row by one pixel. Index 512, the first of the
            // second row, gives 513 and is blue, under the red of index 0; without the shift there
            // would be stripes.
            for (var i = 0; i < pixels.Length; i++) pixels[i] = ((i + i / 512) % 2 == 0 ? Red : Blue).ToPixel();
        });
        var quad = Primitives.Quad.Clone();
        quad.Coarse = Primitives.Quad.Clone();
        quad.Coarse.ShadesAtVertices = true;
        Tile(new() { MainTexture = checks }).Find<MeshRenderer>()!.Mesh = quad;
        var fine = window.Capture(Width, Height)[Width / 2, Height / 2].ToVector4().AsVector3();

        quad.CoarseBelow = float.PositiveInfinity;
        AssertShows(new(fine.X, fine.Y, fine.Z), window, tolerance: 0.04f);
        // An even blend of the two colours is 0.4 red to 0.55 blue, a ratio of about 0.73. Pure
        // red would give 8 and pure blue 0, so this proves that the reference itself was a blend.
        Assert.InRange(fine.X / fine.Z, 0.4f, 1.5f);
    }

    // Shares of whole rows, the last of them odd, and the levels below made from them as they come, must add up to the picture
    // as one sent at once: on top, seen larger than it is, and in the levels, seen smaller.
    [Fact]
    public void A_picture_sent_ahead_shows_as_one_sent_at_once_whether_it_is_shown_before_it_is_all_sent_or_after()
    {
        var view = Scene.Create("View");
        (view.Position, view.Rotation) = (new(0, 20, 0), Quaternion.Euler(90, 0, 0));
        // Without perspective the tile of 8 units fills a square capture, which compares the whole
        // picture and not just its middle.
        view.Add(new Camera { Orthographic = true, OrthographicSize = 4 });
        using var window = new GameWindow((Width, Height), isHidden: true);
        var tile = Tile(new()).Find<MeshRenderer>()!;
        int[] sizes = [1600, 60];

        var atOnce = Shown(Rows());
        foreach (var framesAhead in new[] { 2, 12 })
        {
            // Each round needs a new picture, since one that was already shown would have nothing
            // left to send ahead.
            var picture = Rows();
            _ = picture.Pixels;
            picture.SendAhead();
            for (var i = 0; i < framesAhead; i++) window.Present();
            var ahead = Shown(picture);
            for (var i = 0; i < sizes.Length; i++)
                Assert.True(atOnce[i].Pixels.SequenceEqual(ahead[i].Pixels), $"{framesAhead} frames ahead, {sizes[i]} pixels");
        }

        Texture[] Shown(Texture picture)
        {
            tile.SharedMaterial = new() { MainTexture = picture, Shading = Shading.Unlit };
            // The spread takes the captures at once, before the caller can give the tile another
            // picture.
            return [.. sizes.Select(size => window.Capture(size, size))];
        }
    }

    /// <summary>Each row and column in a colour of its own, in an odd number of rows.</summary>
    static Texture Rows() => new(600, 1537, pixels =>
    {
        // Green counts rows within a block of 256 and blue counts the blocks, so no two rows look
        // alike. The last row, 1536, starts the seventh block with green 0 and blue 6/6, and a
        // lost or shifted row shows up in the comparison.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Color(i % 600 / 600f, i / 600 % 256 / 255f, i / 600 / 256 / 6f).ToPixel();
    });

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var window = LookingDown();
        string[] shown =
        [
            "rendering-melting",
            "rendering-camera-and-widgets",
            "rendering-lines-sprites-text",
            "rendering-particles",
        ];
        foreach (var exhibit in Robot.Gallery.GalleryCommand.Exhibits().Where(exhibit => shown.Contains(exhibit.Name)))
            exhibit.Open();
        Host.Step(30);
        // The first frames make, once, what they are the first to show.
        for (var i = 0; i < 20; i++) window.Present();
        // The counter covers this thread alone, and exactly one frame lies between its two
        // readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Present();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The camera hangs 20 above the origin and looks straight down. The caller owns the window and
    /// has to dispose of it.
    /// </summary>
    static GameWindow LookingDown()
    {
        var view = Scene.Create("View");
        (view.Position, view.Rotation) = (new(0, 20, 0), Quaternion.Euler(90, 0, 0));
        view.Add(new Camera { Background = Blue });
        return new((Width, Height), isHidden: true);
    }

    /// <summary>
    /// The quarter turn lays the quad flat with its front up. The material is shared, not copied by
    /// this method, so tiles given the same one can be drawn together.
    /// </summary>
    static Node Tile(Material material)
    {
        var tile = Scene.Create("Tile");
        (tile.Rotation, tile.LocalScale) = (Quaternion.Euler(90, 0, 0), new(8));
        tile.Add(new MeshRenderer { Mesh = Primitives.Quad, SharedMaterial = material });
        return tile;
    }

    /// <summary>
    /// Each call takes a new capture, so it sees the changes made just before it. Alpha is dropped
    /// from both colours.
    /// </summary>
    static void AssertShows(Color expected, GameWindow window, float tolerance = 0.02f) =>
        AssertNear(
            expected.ToVector4().AsVector3(),
            window.Capture(Width, Height)[Width / 2, Height / 2].ToVector4().AsVector3(), tolerance);
}
