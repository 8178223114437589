/*
 * Plays the end of an order as one timed routine: open a box, fly the pizza in, wait for the
 * customer's reaction, shut the box, book the pay, then open the next order or end the day. A
 * special customer with another reward leaves that routine early, and ContinueProcess must later
 * close the order in its place. Both ways go through CloseOrder, whose answer decides whether the
 * day-clear panel is due.
 */
using Nimbra;

namespace Pizza;

/// <summary>Closes an order: boxes the pizza, lets the customer react, takes the pay and calls whoever comes next.</summary>
public sealed class HandOverPhase : BasePhase
{
    const float BoxedScale = 0.8f;

    public required Node pizzaPlacePoint;
    public Node? middlePizzaPlacePoint;
    public required GetCoinEffect coinEffect;

    readonly TweenChannel flight = new();

    static CookingManager Cooking => CookingManager.Instance;
    static ThisStageManager Stage => ThisStageManager.Instance;

    public override void StartPhase()
    {
        base.StartPhase();
        StartRoutine(PlayHandOver());
    }

    /// <summary>Sends the pizza on its way into the open box.</summary>
    public void HandOver(float duration)
    {
        var pizza = Cooking.MyDough.Node;
        // Frees the pizza from the paddle, so that the flight alone moves it.
        pizza.SetParent(null);
        pizza.LocalScale = new(BoxedScale);
        var path = new BezierFlight(pizza, middlePizzaPlacePoint, pizzaPlacePoint);
        flight.Start(this, duration, rate => path.Apply(pizza, rate));
    }

    public void PaidReward(ThisStageManager stageManager, BaseVisitor visitor, int starCount, ThisStageManager.DateData date)
    {
        // For a base of 100 on day 5, with nothing wanted on it and two stars, the price runs 140,
        // 42, 33.
        var price = Pay.Price(visitor.GetPizzaReward(), date.currentDate, visitor.puttingKeyToppings > 0, starCount);
        // The tip reaches the wallet but not the day's sales: a price of 33 with two glad
        // reactions earns 63, while the sales grow by 33.
        MoneyManager.Instance.Earn(price + Pay.Tip(OrderManager.Instance.GladCount));
        stageManager.totalSaleAmount += price;

        var coins = starCount == 2 ? 10 : 20;
        coinEffect.PlayEffect(coins);
        if (visitor.MyVisitorType == BaseVisitor.VisitorType.Happeninger) StartRoutine(ShowerMoney(coins));
    }

    /// <summary>Completes a chest customer's order once the chest room has closed.</summary>
    public void ContinueProcess()
    {
        // The routine skips the fade-out for a customer who gives a reward, so it happens here.
        Stage.CurrentVisitor.FadeOut();
        if (!CloseOrder()) ShowDateClear();
    }

    public void ShowDateClear() => Cooking.DateClear();

    /// <summary>
    /// The day-clear panel waits for the ad's callback, so callers must not show it themselves as
    /// well.
    /// </summary>
    public void ShowInterstitial(bool hasNextOrder) =>
        Ads.Interstitial(PendrelAdManager.Instance.GetLevelClearKey, then: () =>
        {
            if (!hasNextOrder) ShowDateClear();
        });

    IEnumerator<Wait> PlayHandOver()
    {
        var (visitor, shelf, accustomed) = (Stage.CurrentVisitor, Stage.MyBoxShelf, Stage.PlayingAccustomed);
        // A special customer gets an extra box, which leaves the day's stack for the ordinary
        // orders.
        var box = shelf.Pop(popNewBox: visitor.MyVisitorType == BaseVisitor.VisitorType.Happeninger);
        yield return Wait.Seconds(0.2f);

        HandOver(accustomed ? 0.9f : 1);
        // Shorter than the flight, so the customer starts to react while the pizza is still 0.2
        // seconds from the box.
        yield return Wait.Seconds(accustomed ? 0.7f : 0.8f);

        var starCount = OrderManager.Instance.starJudgement.currentStar;
        // Success takes both a quality that is not negative and at least two stars; without it
        // there is neither pay nor reward.
        var isSuccess = Cooking.MyDough.pizzaQuality >= 0 && starCount > 1;
        yield return Wait.Seconds(visitor.Receive(starCount));

        // The pizza becomes the box's child before the lid shuts, so it goes along when the box
        // passes to the customer.
        box.PutIn(Cooking.MyDough.Node);
        box.ShutCorver(0.3f, visitor.Node);
        var giver = isSuccess && visitor is HappeningVisitor special && special.HasAnotherReward() ? special : null;
        if (giver is null) visitor.FadeOut();
        yield return Wait.Seconds(0.3f);

        var date = Stage.CurrentDateData;
        if (giver is not null)
        {
            Cooking.IsSkipInterstital = false;
            giver.ShowReward();
            // Leaves the order open: no pay is booked and no next order shown until
            // ContinueProcess runs.
            yield break;
        }
        if (isSuccess) PaidReward(Stage, visitor, starCount, date);
        yield return Wait.Seconds(0.3f);

        if (date is { currentDate: 1, stageIndex: 0 }) RateManager.Instance.ShowRateDialog();
        var hasNextOrder = CloseOrder();

        // A good order has had its interstitial at the result panel already.
        if (starCount < 2) yield return Wait.Seconds(0.2f);
        // ShowInterstitial brings up the day-clear panel itself, hence the other branch covers
        // only orders without an ad here.
        if (starCount < 2 && !Cooking.IsSkipInterstital) ShowInterstitial(hasNextOrder);
        else if (!hasNextOrder) ShowDateClear();
        Cooking.IsSkipInterstital = false;
    }

    /// <returns>Whether the day goes on.</returns>
    static bool CloseOrder()
    {
        Stage.FinishedVisitorOrder();
        if (!Stage.ShowNextOrder()) return false;
        Stage.RemoveRemainTopping();
        return true;
    }

    /// <summary>
    /// Adds two bursts to the one already played, 0.35 and 0.7 seconds after it.
    /// </summary>
    IEnumerator<Wait> ShowerMoney(int coins)
    {
        yield return Wait.Seconds(0.35f);
        coinEffect.PlayEffect(new Vector3(-180, -50, 0), coins);
        yield return Wait.Seconds(0.35f);
        coinEffect.PlayEffect(new Vector3(-70, 180, 0), coins);
    }
}
