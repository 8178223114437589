/*
 * Builds a small scene from the framework's managers, a fade canvas and two panels, and tests how
 * they behave together and across restarts and reloads. The constructor hands Open to the base
 * class and lets two frames pass before a test begins. Tests then reach the managers through their
 * Instance properties and step the host wherever an effect needs frames to show. Errors that a
 * test provokes are claimed with ExpectError after the call.
 */
using Pizza.Content;
using Pizza.Desktop;

namespace Pizza.Tests;

/// <summary>A scene of the framework's pieces alone.</summary>
public sealed class FrameworkSceneTests : EngineTest
{
    public FrameworkSceneTests() : base(Open) => Host.Step(2);

    [Fact]
    public void Managers_file_themselves_and_a_second_one_removes_itself()
    {
        var first = MoneyManager.Instance;
        var second = Scene.Create("Second").Add(new MoneyManager());
        var secondStructure = second.Node.Child("Structure").Add(new GameStructure());
        // The duplicates are looked at only after a frame has passed, as they remove themselves.
        Host.Step();
        Assert.Equal((GameStructure.Instance.Managers, GameStructure.Instance.MyGameStructure),
            (first.Node.Parent, first.Node.Parent!.Parent));
        Assert.Same(first, MoneyManager.Instance);
        // Both must be gone: the doubled manager and the doubled structure beneath its node.
        Assert.False(second.IsAlive() || secondStructure.IsAlive());
        Assert.Single(Scene.Roots.SelectMany(root => root.Tree(includeInactive: true)), node => node.Name == "Managers");
    }

    [Fact]
    public void Showing_a_panel_leaves_the_others_and_switching_hides_them()
    {
        var switcher = PanelSwitcher.Instance;
        // Lists the names of the parts found under the switcher, in tree order. Open names each
        // part after its panel's type, so the string tells which panels show.
        string Shown() => string.Join(' ', switcher.Node.FindAllInChildren<uGUIParts>().Select(parts => parts.Node.Name));

        Assert.Equal("", Shown());
        switcher.ShowEvent(PanelType.Title);
        switcher.ShowEvent(PanelType.Game);
        Assert.Equal("Title Game", Shown());
        switcher.SwitchEvent(PanelType.Game);
        Assert.Equal("Game", Shown());

        // Open makes no panel of this type. The switch must fail before it hides anything, so that
        // the player is not left without a panel.
        switcher.SwitchEvent(PanelType.LevelClear);
        ExpectError("panel switcher hasn't LevelClear panel");
        Assert.Equal("Game", Shown());
    }

    [Fact]
    public void A_removed_object_is_used_again_unless_it_was_disposable()
    {
        static Node Put(bool isDisposable) =>
            ObjectPutter.Instance.PutObject(SpawnerType.MapObject, ObjectType.JudgePoint, isDisposable)!;

        var (pooled, disposable) = (Put(false), Put(true));
        // Two objects were put, but the disposable one does not count.
        Assert.Equal(1, ObjectPutter.Instance.CountAllCurrentActiveObj(SpawnerType.MapObject));
        ObjectPutter.Instance.RemoveAllOnSpawnerType(SpawnerType.MapObject);
        // Removal switches off the pooled object and leaves the disposable one active. The next
        // request then gets the very same pooled node back.
        Assert.Equal((false, true), (pooled.Active, disposable.Active));
        Assert.Same(pooled, Put(false));

        // A spawner, once made, serves whichever table is named; a type that no table lists gets none.
        Assert.NotNull(ObjectPutter.Instance.PutObject(SpawnerType.Scene, ObjectType.JudgePoint, false));
        Assert.Null(ObjectPutter.Instance.PutObject(SpawnerType.MapObject, ObjectType.ConfettiEffect, false));
        ExpectError("error. has't ConfettiEffect in SpawnerTable_MapObject");
    }

    [Fact]
    public void The_level_and_the_saved_coins_outlast_a_restart_and_coins_only_shown_do_not()
    {
        LevelManager.Instance.Increase();
        MoneyManager.Instance.Earn(70);
        // A price above the balance is refused as a whole: 70 coins stay 70. Spending 20 leaves
        // the 50 expected after the restart, without the 5 that were only shown.
        Assert.False(MoneyManager.Instance.SpendMoney(71));
        Assert.True(MoneyManager.Instance.SpendMoney(20));
        MoneyManager.Instance.EarnOnView(5);

        Host.Restart();
        Assert.Equal((1, 50), (LevelManager.Instance.CurrentLevel, MoneyManager.Instance.CurrentAmount));
    }

    [Fact]
    public void Coins_stop_coming_once_a_million_is_shown_and_the_level_stops_at_its_last()
    {
        var (money, heard) = (MoneyManager.Instance, 0);
        money.Earn(999_999);
        money.onUpdateAmountAction += _ => heard++;
        // The limit is checked before adding, not after. From 999,999 the 500 still go in whole
        // and give 1,000,499; from there on both ways of earning do nothing and raise no event.
        money.Earn(500);
        money.Earn(1);
        money.EarnOnView(1);
        Assert.True(money.SpendMoney(0));
        Assert.Equal((1_000_499, 1, true), (money.CurrentAmount, heard, money.IsMaxMoney()));

        LevelManager.Instance.CurrentLevel = 997;
        LevelManager.Instance.Increase();
        // The first call goes from 997 to 998, and this one must leave it there.
        LevelManager.Instance.Increase();
        Assert.Equal((998, 999), (LevelManager.Instance.CurrentLevel, LevelManager.Instance.CurrentAddScore));
    }

    [Fact]
    public void A_fade_in_uncovers_the_screen_and_a_fade_out_leaves_it_covered_and_taking_touches()
    {
        var (fade, finished) = (FadeManager.Instance, 0);
        fade.FadeIn(Color.Black, 0.1f, () => finished++);
        Host.Run(0.3f);
        // The run of 0.3 seconds is well past the fade's 0.1. The image is then disabled and so
        // can neither cover the screen nor catch touches.
        Assert.Equal((false, 1), (fade.background!.MyImage.Enabled, finished));

        fade.FadeOut(Color.Black, 0.1f, () => finished++);
        Host.Run(0.3f);
        var image = fade.background.MyImage;
        Assert.Equal((true, true, Color.Black, 2), (image.Enabled, image.RaycastTarget, image.Color, finished));
    }

    [Fact]
    public void A_reload_rebuilds_everything_and_keeps_nothing_of_the_old_scene()
    {
        // The tuple is evaluated from left to right, so the count is taken after a first reload.
        // It is thus compared with another reloaded scene, not with the one Open made directly.
        var (old, count) = (Reload(), Scene.FindAll<Component>().Count);
        Reload();
        GC.Collect();
        Assert.Equal(count, Scene.FindAll<Component>().Count);
        Assert.False(old.IsAlive);
    }

    static void Open()
    {
        Boot.Prepare();
        Scene.Open(new("Framework", root =>
        {
            root.Child(nameof(GameStructure)).Add(new GameStructure());
            root.Child("Game").Add(new GameManager());
            CommonWidgets.FadeCanvas(root);
            var panels = Ui.Canvas(root, "Panels", 0);
            // The test of a missing panel relies on there being only these two.
            foreach (var type in (PanelType[])[PanelType.Title, PanelType.Game])
            {
                var panel = Ui.Group(panels, "Panel");
                Ui.Box(panel, $"{type}").Add(new ImageParts());
                panel.Add(new Panel { panelType = type });
            }
            panels.Add(new PanelSwitcher());
        }));
    }

    /// <returns>The scene's panel switcher before the reload.</returns>
    WeakReference Reload()
    {
        // A weak reference does not itself keep the old switcher alive. Making it in a method of
        // its own leaves no strong reference in a local of the test, which could hold the object
        // through the collection.
        WeakReference switcher = new(PanelSwitcher.Instance);
        GameManager.Instance.LoadScene();
        Host.Run(1);
        return switcher;
    }
}
