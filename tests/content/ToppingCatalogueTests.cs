using Pizza.Content;

namespace Pizza.Tests;

public sealed class ToppingCatalogueTests() : EngineTest(Toppings.Register)
{
    [Fact]
    public void Every_topping_has_one_row_whose_tool_and_pieces_can_be_built()
    {
        Assert.Equal(Enum.GetValues<ToppingType>(), Tables.Toppings.GetToppingTypeList().Order());
        foreach (var tool in Tables.Toppings.toppingList.Select(row => row.toppingerTemplate.Build()))
        {
            Assert.NotNull(tool.Find<IToppinger>());
            // A tool without a spawner passes here; only where there is one must its prefab build
            // a piece with a renderer.
            if (tool.FindInChildren<BaseToppingSpawner>(includeInactive: true) is { } pool)
                Assert.NotNull(pool.MyPrefab.Build().Get<BaseTopping>().modelRenderer);
        }
    }

    // The renderer swaps each stand-in in under the same transform and materials, so it must fill the same place; the
    // smaller the size at which it takes over, the fewer its triangles.
    [Fact]
    public void A_piece_stand_in_keeps_the_size_and_materials_of_its_piece()
    {
        // Distinct keeps a mesh that serves as both raw and baked from being counted twice in the
        // share below.
        var meshes = Pantry.Pieces.Values.SelectMany(piece => (Mesh[])[piece.RawMesh, piece.BakedMesh]).Distinct().ToList();
        Assert.True(meshes.Count(mesh => mesh.Coarse is not null) > meshes.Count * 3 / 4);
        Assert.Contains(meshes, mesh => mesh.Coarse?.Coarse is not null);
        foreach (var mesh in meshes)
        {
            // Walks down the chain with the level before at hand. Triangles and thresholds are
            // compared with that level, but size and place with the first mesh, so that small
            // deviations can't add up from level to level.
            for (var (finer, coarse) = (mesh, mesh.Coarse); coarse is not null; (finer, coarse) = (coarse, coarse.Coarse))
            {
                Assert.Equal(mesh.SubmeshCount, coarse.SubmeshCount);
                Assert.True(coarse.Triangles.Length < finer.Triangles.Length);
                Assert.True(coarse.Coarse is null || coarse.CoarseBelow < finer.CoarseBelow);
                AssertNear(mesh.Bounds.Center, coarse.Bounds.Center, 0.05f * mesh.Bounds.Size.Length());
                AssertNear(mesh.Bounds.Size, coarse.Bounds.Size, 0.08f * mesh.Bounds.Size.Length());
            }
        }
    }

    [Fact]
    public void Every_recipe_is_what_its_picture_shows()
    {
        List<Recipe> recipes = [.. Tables.VipRecipes.recipeList, .. Tables.ChestRecipes.recipeList];
        Assert.Equal(Enum.GetValues<RecipeName>(), recipes.Select(recipe => recipe.name).Order());
        foreach (var recipe in recipes)
        {
            var dish = RecipePictures.Dishes[recipe.name];
            Assert.Equal(dish.Shape, recipe.shape);
            // Sorting both sides lets the order of layers differ, while the number of each topping
            // must still match.
            Assert.Equal(dish.Layers.Select(layer => layer.Type).Order(), recipe.toppingList.Order());
        }
    }

    /// <summary>
    /// One recipe per table is enough, but all its toppings must be unlocked from the start.
    /// </summary>
    [Fact]
    public void A_new_player_can_serve_both_kinds_of_special_customer() => Assert.All(
        [Tables.VipRecipes, Tables.ChestRecipes],
        table => Assert.Contains(table.recipeList, recipe =>
            recipe.toppingList.TrueForAll(ToppingSystem.ToppingData.IsDefaultUnlock)));
}
