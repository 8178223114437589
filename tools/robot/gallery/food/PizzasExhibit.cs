/*
 * Cooks one pizza for each row of the toppings table and photographs it raw, baked and burnt. The
 * local Put takes a tool through select, use and release, and Bake drives the dough's oven time
 * frame by frame. Retry then reloads the scene, and the loop waits for that before it starts the
 * next pizza.
 */
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>
/// A pizza of each topping, made with the real tools and photographed raw, baked and burnt without leaving the table.
/// </summary>
sealed class PizzasExhibit : Exhibit
{
    const float BakeTime = 6.5f, TakenOutAfter = 4.9f, SettleTime = 1.6f;

    public override string Name => "food-pizzas";

    public override void Open() => GameContent.Open();

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var cook = new Cook(host, Style.Good, _ => { }) { PiecesEach = 11 };
        foreach (var row in Tables.Toppings.toppingList)
        {
            new Player(host, new()).PlayUntil(() => Scene.Find<FreePlacePhase>() is { isMyPhase: true });
            // Keeps the interface out of the pictures. It is repeated for each pizza because every
            // reload brings new canvases.
            foreach (var canvas in Scene.FindAll<Canvas>()) canvas.Enabled = false;
            // A sauce goes on bare dough and all else on tomato sauce. Pepperoni, for example,
            // gets sauce, pepperoni, the raw picture, and only then cheese, which would otherwise
            // hide it.
            if (row.group != ToppingGroup.Sauce) Put(ToppingType.TomatoSauce);
            Put(row.type);
            photograph($"{row.type}-raw");
            if (row.group is not (ToppingGroup.Sauce or ToppingGroup.Cheese)) Put(ToppingType.Cheese);

            var dough = (NeoDough)CookingManager.Instance.MyDough;
            Bake(host, dough);
            photograph($"{row.type}-baked");

            dough.Node.Get<DoughBaker>().ShowBurn(dough);
            host.Run(0.2f);
            photograph($"{row.type}-burnt");

            CookingManager.Instance.Retry();
            // Relies on Retry loading the scene during a later step and not within the call, as
            // the loop waits for the count to move on from here.
            var load = Scene.LoadCount;
            while (Scene.LoadCount == load) host.Step();
        }

        void Put(ToppingType type)
        {
            var tool = ToppingSystem.Instance.MakeToppinger(type);
            tool.OnSelect();
            cook.Use(type, tool);
            tool.OnRelease();
            host.Run(SettleTime);
        }
    }

    static void Bake(HeadlessHost host, NeoDough dough)
    {
        dough.PrepareBake(BakeTime);
        // The dough is told the time since baking began, not the step, and comes out at 4.9 of its
        // 6.5 seconds.
        for (var timer = 0f; timer < TakenOutAfter; timer += Time.Step)
        {
            dough.Bake(timer);
            host.Step();
        }
        dough.StopBaking();
    }
}
