/*
 * Checks separate kitchen pieces: the sauce menu, the stretching of doughs, melting cheese, the
 * popcorn toy and the menu records. Some tests open a gallery exhibit and let its tour or the
 * KitchenExhibit helpers do the touching. The cheese tests build just a collider with Slab and put
 * one component next to it.
 */
using Pizza.Desktop;
using Pizza.Popping;
using Pizza.Robot.Gallery;

namespace Pizza.Tests;

public sealed class EarlierKitchenTests() : EngineTest(Boot.Prepare)
{
    [Fact]
    public void The_sauce_menu_hands_out_prepared_ladles_and_keeps_them()
    {
        new EarlierPizzaExhibit().Open();
        KitchenExhibit.Stretch(Host);
        Host.RunUntil(() => Scene.Find<SauceManager>() is not null);
        var (menu, icons) = (Scene.Find<SauceManager>()!, Scene.FindAll<SauceIcon>());

        // ToList makes the taps happen here, one time each and in this order; a lazy query would
        // tap again whenever it was read. Index 2 comes twice to show that the first ladle
        // returns.
        var ladles = ((int[])[2, 0, 2]).Select(index =>
        {
            KitchenExhibit.Tap(Host, icons[index]);
            return menu.CurrentSpreader;
        }).ToList();
        KitchenExhibit.Spread(Host);

        Assert.NotSame(ladles[0], ladles[1]);
        Assert.Same(ladles[0], ladles[2]);
        Assert.True(CookingManager.Instance.MyDough.HasTopping(ToppingType.PestoGenoveseSauce));
    }

    [Fact]
    public void Every_earlier_dough_can_be_stretched_to_the_outline_and_no_further()
    {
        var exhibit = new EarlierDoughsExhibit();
        exhibit.Open();
        exhibit.Tour(Host, _ => Assert.InRange(CookingManager.Instance.MyDough.MyMesh.Bounds.Size.X, 9, 10.5f));
    }

    [Fact]
    public void A_creeping_disc_stops_at_the_crust_and_goes_on_where_there_is_none()
    {
        // A centre of 1.5 and a width of 1 put the near face at x = 1, where the disc has to stop.
        // Nothing stands on the left, so there it creeps on to -2.
        Slab(new(1.5f, 0, 0), new(1, 1, 10));
        var disc = Scene.Create("Disc").Add(new NeoMeltedCheese());
        disc.Init(orgMesh: null);
        for (var frame = 0; frame < 360; frame++) disc.Melt(0, Time.Step);

        Assert.Equal(1, disc.MyMesh.Bounds.Max.X, 0.02f);
        Assert.Equal(-2, disc.MyMesh.Bounds.Min.X, 0.02f);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.9f, false)]
    public void A_patch_that_would_hang_over_the_top_of_the_crust_is_dropped(float doughHeight, bool stays)
    {
        // The slab is centred on zero, so its top lies at doughHeight. The patch starts 0.2 above
        // it in both cases, at 0.5 or 1.1, which leaves the height of the dough as the only
        // difference.
        var dough = Slab(Vector3.Zero, new(10, 2 * doughHeight, 10));
        var patch = Scene.Add(new Node("Patch") { Position = Vector3.Up * (doughHeight + 0.2f) }).Add(new MeltedCheese());
        patch.Make(dough, new(), 0.5f, 0.5f);
        Host.Step();

        Assert.Equal(stays, patch.IsAlive());
    }

    [Fact]
    public void The_popper_waits_for_a_tap_and_leaves_a_few_meshes_and_no_bodies()
    {
        var exhibit = new ToysExhibit();
        exhibit.Open();
        Host.Run(1);
        Assert.Empty(Scene.FindAll<Popcorn>());

        exhibit.Tour(Host, _ => { });
        Assert.Equal(120, Scene.FindAll<Popcorn>().Count(kernel => kernel is { popped: true, popCorn.Enabled: false }));
        Assert.Equal(2, Scene.Roots.Count(root => root.Name == "MergedPopcorn"));
        Assert.Empty(Scene.FindAll<RigidBody>());
    }

    [Fact]
    public void A_menu_record_is_saved_only_by_unlocking_it()
    {
        // Unlock answers false until Load has been called for the record.
        Assert.False(PizzaMenuData.Instance.Unlock(5));
        // Load hands out the very record that Unlock saves later: the 2 set here is still there
        // after the restart.
        PizzaMenuData.Instance.Load(5).starCount = 2;
        Assert.False(PizzaMenuData.Instance.IsUnlock(5));
        Assert.True(PizzaMenuData.Instance.Unlock(5));

        Host.Restart();
        Assert.True(PizzaMenuData.Instance.Load(5) is { isUnlcoked: true, starCount: 2 });
    }

    static Node Slab(Vector3 centre, Vector3 size) =>
        Scene.Add(new Node("Dough") { Layer = Layers.Dough }).Add(new BoxCollider { Center = centre, Size = size }).Node;
}
