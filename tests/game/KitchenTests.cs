/*
 * Tests the work at the kitchen table: shaping the dough, picking tools, dropping pieces and
 * spreading sauce. Most tests call ReachToppings, which lets a robot player knead until the
 * topping phase begins, and then take over with single touches through Finger and Host. Pick
 * brings a tool in and returns it, and the results are read from the dough's vertices, its child
 * nodes or the tool's spawner. Changes to row 2 of the level table must come before ReachToppings,
 * because that opens day 2.
 */
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class KitchenTests : GameTest
{
    /// <summary>
    /// Null unless the phase is the active one, so it also serves as the condition to wait for.
    /// Icons and Pick rely on it being there.
    /// </summary>
    static FreePlacePhase? Topping => Scene.Find<FreePlacePhase>() is { isMyPhase: true } phase ? phase : null;
    static List<ToppingIcon> Icons => Topping!.placeCanvas.toppingIconList.Node.FindAllInChildren<ToppingIcon>();

    [Fact]
    public void The_ball_stays_as_it_is_until_it_is_rubbed_and_then_grows_without_folding()
    {
        OpenDay(0);
        // One vertex besides a grid of 40 by 15 makes 601.
        Assert.Equal(1 + 40 * 15, Dough.MyMesh.Vertices.Length);
        Assert.All(Rim(), point => Assert.Equal(1, point.Flat.Length(), 0.05f));

        new Player(Host, new()).PlayUntil(() => Topping is not null);
        Assert.All(Rim(), point => Assert.InRange(point.Flat.Length(), 4, 5));
        // Walks outward along each ray. If ring 6 lay nearer to the middle than ring 5, sorting by
        // distance would swap them and the lists would differ; OrderBy is stable, so equal
        // distances pass.
        for (var slot = 0; slot < Dough.AngleNum; slot++)
        {
            var ray = Enumerable.Range(1, Dough.DistanceDivisionNum)
                .Select(ring => Dough.DisplacedVerts[Dough.Grid.Index(ring, slot)].pos).ToList();
            Assert.Equal(ray.OrderBy(point => point.Flat.Length()), ray);
        }
    }

    [Theory]
    [InlineData(OrderType.Size, 3.2f, 3.2f)]
    [InlineData(OrderType.Shape, 3.4f, 4.8f)]
    public void The_dough_takes_the_ordered_outline(OrderType order, float nearest, float farthest)
    {
        Tables.LevelsA.levelInfoList[2].orderList[0] = order;
        ReachToppings();
        // Equal distances describe a circle. The other row fits a square: with sides 3.4 from the
        // middle, its corners are 3.4 × 1.414 = 4.8 away.
        Assert.Equal(nearest, Rim().Min(point => point.Flat.Length()), 0.5f);
        Assert.Equal(farthest, Rim().Max(point => point.Flat.Length()), 0.7f);
    }

    [Fact]
    public void Each_tap_on_the_dough_drops_one_piece_and_a_tap_beside_it_none()
    {
        ReachToppings();
        while (!Finger.TryTapInRow(Icons.Single(icon => icon.MyToppingType == ToppingType.Pepperoni))) Host.Step();
        Host.Run(1);
        // Five taps at x = -2 to 2 land on the dough. The sixth, at z = -6, lies outside it and
        // must add nothing.
        for (var x = -2; x <= 2; x++) Host.Tap(Finger.ScreenPoint(new(x, 0, 0)));
        Host.Tap(Finger.ScreenPoint(new(0, 0, -6)));
        Host.Run(2);
        Assert.Equal(5, Dough.Node.FindAllInChildren<BaseTopping>().Count);
    }

    [Fact]
    public void Scrolling_the_picker_reaches_every_icon_and_drops_nothing()
    {
        ReachToppings();
        // A tool is taken in hand first, so that a touch leaking through the picker would really
        // drop a piece.
        Tap(Icons.First(icon => icon.MyGroup == ToppingGroup.Meat && Finger.CanTap(icon)));
        var row = Icons[0].Node.FindInParents<ScrollArea>()!.ScreenArea;
        HashSet<ToppingIcon> seen = [];
        for (var turns = 0; turns < 40; turns++)
        {
            // The set keeps an icon once however many turns it stays in view, so 29 counts
            // different icons.
            seen.UnionWith(Icons.Where(Finger.CanTap));
            Input.Queue.Move(row.Center);
            Input.Queue.Scroll(-1);
            Host.Run(0.3f);
        }
        Assert.Equal(29, seen.Count);

        // The drag starts in the row but ends far outside it. It must scroll the last icon out of
        // reach and still leave the dough empty.
        Host.Drag(row.Center, row.Center + new Vector2(500, 700), 30);
        Host.Run(1);
        Assert.False(Finger.CanTap(Icons[^1]));
        Assert.Empty(Dough.Node.FindAllInChildren<BaseTopping>());
    }

    [Fact]
    public void A_ladle_that_is_picked_again_while_it_slides_out_still_spreads()
    {
        ReachToppings();
        Tap(Icons[0]);
        Host.Run(1);
        // TryTap is used because Tap would run the game for 0.6 after each touch and let the first
        // ladle finish sliding out.
        Finger.TryTap(Icons[3]);
        Finger.TryTap(Icons[0]);
        new Cook(Host, Style.Good, _ => { }).Use(Icons[0].MyToppingType, Topping!.toppingerManager.CurrentToppinger!);
        Assert.True(Dough.HasTopping(Icons[0].MyToppingType));
    }

    [Fact]
    public void A_tool_puts_one_piece_past_its_limit_while_nobody_waits_for_it_and_corn_stops_at_the_limit()
    {
        ReachToppings();
        var centre = Finger.ScreenPoint(Vector3.Zero);
        var pepperoni = Pick(ToppingType.Pepperoni);
        pepperoni.maxAmount = 2;
        for (var tap = 0; tap < 5; tap++) Host.Tap(centre);

        var corn = Pick(ToppingType.Corn);
        corn.maxAmount = 6;
        Host.Drag(centre, centre, frames: 60);
        Host.Run(1);
        // Five taps with a limit of 2 give 3 pepperoni, one past the limit. Corn pours for 60
        // frames on one spot and stops at 6 exactly.
        Assert.Equal((3, 6), (Pieces(pepperoni), Pieces(corn)));
    }

    [Fact]
    public void A_resting_bottle_adds_no_rings_and_a_moving_one_lays_a_ribbon_as_wide_as_its_line()
    {
        ReachToppings();
        var bottle = (BaseTubeSauceToppinger)Pick(ToppingType.SrirachaTubeSauce);
        var (from, to) = (Finger.ScreenPoint(Vector3.Left), Finger.ScreenPoint(Vector3.Right));
        // The first half of the stroke rests at the start; the second runs across, so rate 0.75
        // gives 0.5, the midpoint. The rest must not add rings to the ribbon.
        Host.Stroke(rate => rate < 0.5f ? from : Maths.Lerp(from, to, rate * 2 - 1), frames: 60);
        var ribbon = bottle.MySpanwer.GetCurrentActiveObjList().Single().Get<MeshRenderer>().Mesh!;
        // A ring has ten vertices, so this allows 8 to 14 rings over a stroke two units long.
        Assert.InRange(ribbon.VertexCount, 8 * 10, 14 * 10);

        Host.Drag(from, from, frames: 30);
        Assert.Equal(2 * 10, bottle.MySpanwer.GetCurrentActiveObjList()[^1].Get<MeshRenderer>().Mesh!.VertexCount);
        Assert.Equal(2, ribbon.Bounds.Size.X, 0.2f);

        // The last ring is a half circle across the stroke, from one side nearly to the other.
        var across = ribbon.Vertices.ToArray()[^10..].Select(vertex => vertex.Z).ToList();
        // Ten points at steps of a tenth of π end at 0.9π, not π. Their spread is (1 + 0.951) / 2,
        // about 0.976 of the line's width.
        Assert.Equal(bottle.lineWidth * (1 - MathF.Cos(MathF.PI * 0.9f)) / 2, across.Max() - across.Min(), 0.03f);
    }

    [Theory]
    [InlineData(OrderType.Totorial2, new[] { ToppingType.Pepperoni, ToppingType.Pepperoni, ToppingType.Becon }, 1)]
    [InlineData(OrderType.YourFavorite, new[] { ToppingType.Becon, ToppingType.Beef }, 1)]
    [InlineData(OrderType.YourFavorite, new[] { ToppingType.Becon, ToppingType.Shrimp, ToppingType.Becon }, 2)]
    public void Only_the_first_piece_of_each_tool_can_please_the_customer(OrderType order, ToppingType[] picks, int glad)
    {
        Tables.LevelsA.levelInfoList[2].orderList[0] = order;
        ReachToppings();
        // Each pick drops two pieces, so the last row drops six and still pleases twice: the
        // second bacon pick adds nothing.
        foreach (var topping in picks)
        {
            Pick(topping);
            Host.Tap(Finger.ScreenPoint(Vector3.Zero));
            Host.Tap(Finger.ScreenPoint(Vector3.Right));
        }
        Assert.Equal(glad, OrderManager.Instance.GladCount);
    }

    [Fact]
    public void A_mould_from_rays_cast_ahead_is_the_one_cast_at_once_unless_the_dough_moved_meanwhile()
    {
        ReachToppings();
        var molder = Dough.Node.GetInChildren<CheeseMolder>();
        var atOnce = Mould(molder, castsAhead: false);
        Assert.Equal(atOnce, Mould(molder, castsAhead: true));

        // The dough rises after the rays were cast, so the old hits must not be used. It is not
        // lowered again, which is why the next mould, with no lift of its own, is cast at the
        // raised height and must match.
        var lifted = Mould(molder, castsAhead: true, lift: 0.5f);
        Assert.NotEqual(atOnce, lifted);
        Assert.Equal(Mould(molder, castsAhead: false), lifted);
    }

    Vector3[] Mould(CheeseMolder molder, bool castsAhead, float lift = 0)
    {
        molder.miniMeshTrans.Active = true;
        if (castsAhead)
        {
            molder.CastAhead();
            Host.Run(0.5f);
        }
        Dough.Node.Position += Vector3.Up * lift;
        Host.Step();
        molder.MakeMolder();
        // The new surface is taken as the molder's last child, and its vertices are copied into an
        // array for comparing.
        return molder.Node.Children.Last().Get<SauceSurface>().Renderer.Mesh!.Vertices.ToArray();
    }

    /// <summary>
    /// Vertices are stored ring by ring, so the last AngleNum of them form the outermost ring.
    /// </summary>
    static IEnumerable<Vector3> Rim() => Dough.DisplacedVerts[^Dough.AngleNum..].Select(vertex => vertex.pos);

    /// <summary>
    /// Retries one step at a time until the icon can be tapped, then gives the tool time to arrive
    /// before it is read.
    /// </summary>
    BaseToppinger Pick(ToppingType type)
    {
        while (!Finger.TryTapInRow(Icons.Single(icon => icon.MyToppingType == type))) Host.Step();
        Host.Run(1);
        return (BaseToppinger)Topping!.toppingerManager.CurrentToppinger!;
    }

    static int Pieces(BaseToppinger tool) => tool.MySpanwer.GetCountOfCurrentActivateObj();

    void ReachToppings()
    {
        SavedGame.OwnEveryTopping();
        OpenDay(2);
        new Player(Host, new() { Spends = false }).PlayUntil(() => Topping is not null);
        Host.Run(1);
    }
}
