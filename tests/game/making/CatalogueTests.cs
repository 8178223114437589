/*
 * Tests the stock behind the orders: which toppings and skins are owned, which are still to be
 * won, and the meshes that sauces are made of. Each test opens a day first, because the managers
 * and the dough belong to the running game, and then sets up the stock through Unlock or the list
 * of unlocked toppings. The last two tests build sauce surfaces by hand and read the layers and
 * vertices directly.
 */
using static Pizza.ToppingType;

namespace Pizza.Tests;

/// <summary>What the player owns, what can be ordered from it, and how the sauces stack up on a dough.</summary>
public sealed class CatalogueTests : GameTest
{
    static ToppingSystem Toppings => ToppingSystem.Instance;
    static SkinDataManager Skins => SkinDataManager.Instance;

    [Theory]
    [InlineData(RecipeList.RecipeType.Veggie, true, new[] { Basil })]
    [InlineData(RecipeList.RecipeType.Seafood, false, new[] { Shrimp, Squid })]
    [InlineData(RecipeList.RecipeType.Pepparoni, true, new[] { ToppingType.Pepperoni })]
    [InlineData(RecipeList.RecipeType.Hawaiian, false, new[] { Pineapple, Becon })]
    [InlineData(RecipeList.RecipeType.Margherita, false, new[] { Mozzarella, Basil, OliveOil, TomatoSauce })]
    public void A_new_player_s_recipes_make_do_with_what_is_owned_only_where_they_are_mixed(
        RecipeList.RecipeType recipe, bool canMake, ToppingType[] toppings)
    {
        OpenDay(0);
        // The out list is filled in both outcomes. Seafood cannot be made, yet both its toppings
        // are named; Veggie can, and is cut down to Basil.
        Assert.Equal(canMake, Toppings.CanMakeRecipe(recipe, out var ordered, out _));
        Assert.Equal(toppings, ordered);
    }

    [Theory]
    [InlineData(new[] { Cheese, Mozzarella, TomatoSauce, PestoGenoveseSauce, SrirachaTubeSauce }, 2, 1)]
    [InlineData(new[] { Cheese, TomatoSauce }, 1, 0)]
    [InlineData(new[] { Cheese, TomatoSauce, ToppingType.Pepperoni, Corn, Shrimp, Strawberry }, 3, 3)]
    public void An_order_asks_for_different_owned_extras_and_says_when_there_are_too_few(
        ToppingType[] owned, int asked, int given)
    {
        OpenDay(2);
        // Set after opening, to replace what the new game owns. In the first row, four of the five
        // are never asked for, so SrirachaTubeSauce alone is left and one of the two wanted extras
        // is given.
        Toppings.UnlockToppingList = [.. owned];

        var extras = OrderManager.Instance.GetNeedlyTopping(asked);

        // Both counts must agree with the expected one, which rules out the same topping twice.
        Assert.Equal(given, extras.Distinct().Count());
        Assert.Equal(given, extras.Count);
        ToppingType[] neverAsked = [Cheese, Mozzarella, TomatoSauce, PestoGenoveseSauce];
        Assert.All(extras, type => Assert.True(owned.Contains(type) && !neverAsked.Contains(type), $"{type}"));
        // Too few candidates log an error, which would otherwise fail the test, so it is claimed
        // here with the number that was found.
        if (given < asked) ExpectError($"error. not enough topping candidate. count:{given}");
    }

    [Fact]
    public void The_last_locked_toppings_come_in_their_order_and_then_none_at_all()
    {
        OpenDay(0);
        var locked = Toppings.MySaveData.GetLockToppings();
        foreach (var type in locked[..^2]) Assert.True(Toppings.Unlock(type));

        // Asking for three when two are left returns those two in their order, without padding.
        Assert.Equal(locked[^2..], Toppings.GetLockedToppings(3));
        Assert.Single(Toppings.GetLockedToppings(1)!, type => locked[^2..].Contains(type));
        foreach (var type in locked[^2..]) Toppings.Unlock(type);
        // With nothing locked the answer is null, not an empty list, so callers must check for it.
        Assert.Null(Toppings.GetLockedToppings(3));
        Assert.False(Toppings.MySaveData.HasLockTopping());
    }

    [Theory]
    [InlineData(0.1f, 0)] // a search of the whole table, from its start
    [InlineData(0.9f, 0)] // the rare boxes are left out at first, and found after the others
    [InlineData(0.9f, 0.999f)]
    public void The_only_locked_box_is_found_wherever_the_search_starts(float rarity, float start)
    {
        OpenDay(0);
        var boxes = Skins.SkinTableDict[SkinGroup.Box].skinList;
        // Leaves one box to find, the last in the table, as far as possible from a search that
        // starts at the front.
        foreach (var box in boxes[..^1]) Skins.Unlock(SkinGroup.Box, box.id);

        Rng.Source = new ScriptedDice(rarity, start);
        // The first roll chooses between the two kinds of search, the second where it starts.
        Assert.Same(boxes[^1], Skins.GetLockedSkin(SkinGroup.Box));
        Skins.Unlock(SkinGroup.Box, boxes[^1].id);
        Assert.Null(Skins.GetLockedSkin(SkinGroup.Box));
    }

    [Fact]
    public void A_skin_is_won_once_and_the_first_of_each_group_is_owned_from_the_start()
    {
        OpenDay(0);
        Assert.False(Skins.Unlock(SkinGroup.Box, 0));
        Assert.False(Skins.Unlock(SkinGroup.Paddle, 0));
        Assert.True(Skins.Unlock(SkinGroup.Paddle, 3));
        // Unlock answers true just for a new win, so a repeated prize can be told from a fresh
        // one.
        Assert.False(Skins.Unlock(SkinGroup.Paddle, 3));
        // The key is made of the group's number and the skin's id. The second key has the same id
        // in another group and must stay locked.
        Assert.True(Skins.IsUnlocked("SkinState_0_3"));
        Assert.False(Skins.IsUnlocked("SkinState_1_3"));
    }

    [Fact]
    public void Each_change_of_sauce_lays_a_layer_over_the_last_and_only_that_one_takes_the_ladle()
    {
        OpenDay(0);
        var (stack, look) = (Dough.surfaceManager!, Texture.Solid(2, 2, Color.White));
        List<SauceSurface> layers = [];
        // Tomato comes back after pesto and must get a layer of its own; the same sauce twice in a
        // row adds none and returns null.
        foreach (var sauce in (ToppingType[])[TomatoSauce, PestoGenoveseSauce, TomatoSauce])
        {
            layers.Add(stack.UpdateFrontSauceSurface(sauce, look, 0.9f)!);
            Assert.Null(stack.UpdateFrontSauceSurface(sauce, look, 0.9f));
        }

        // Each layer lies 0.001 above the last and has the next place in the render queue.
        // Rounding takes off the float error before the comparison.
        Assert.Equal([0.01f, 0.011f, 0.012f], layers.Select(layer => MathF.Round(layer.Node.Position.Y, 4)));
        Assert.Equal([2001, 2002, 2003], layers.Select(layer => layer.Renderer.OwnMaterials[0].RenderQueue));
        // Only the newest layer keeps its collider, so the ones beneath can no longer be hit.
        Assert.Equal([false, false, true], layers.Select(layer => layer.Node.Get<MeshCollider>().Enabled));
    }

    [Fact]
    public void A_strip_joins_each_row_to_the_one_before_and_runs_its_texture_along_them()
    {
        OpenDay(0);
        var surface = Scene.Create("Strip").Add(new MeshRenderer()).Node.Add(new SauceSurface());
        surface.Init(Vector3.Zero, vertInfoNum: 100);
        for (var row = 0; row < 3; row++)
        {
            var points = new SauceSurface.VertInfo { verticesList = [.. Enumerable.Range(0, 4).Select(x => new Vector3(x, 0, row))] };
            // The first row has nothing to join to and goes in by its own method; the later ones
            // are joined to the row before. They are added without an update, so the mesh is read
            // after ShowMesh.
            if (surface.IsMakeMesh) surface.AddPoint(points, isUpdate: false);
            else surface.AddFirstPoint(points);
        }
        surface.ShowMesh();

        var mesh = surface.Renderer.Mesh!;
        // Three rows of four points make 12 vertices. Two gaps of three quads, with two triangles
        // each, make 2 × 3 × 2 × 3 = 36 indices.
        Assert.Equal((12, 36), (mesh.VertexCount, mesh.Triangles.Length));
        var uvs = mesh.Uvs.ToArray();
        Assert.Equal([1, 0.755f, 0.51f, 0.265f], uvs[..4].Select(uv => MathF.Round(uv.X, 3)));
        // Across a row, u falls by 0.245 a point. Along the strip, the first two rows share v = 0
        // and the third is at 0.02.
        Assert.Equal([0, 0, 0.02f], uvs.Chunk(4).Select(row => MathF.Round(row[0].Y, 3)));
    }
}
