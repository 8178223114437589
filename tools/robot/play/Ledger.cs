using Nimbra;

namespace Pizza.Robot.Play;

/// <summary>
/// The player's own account of what they should have earned and spent, held against the game's at the end of each day.
/// </summary>
public sealed class Ledger
{
    long balance = Coins;
    int sales, tips, day = -1;

    public static long Coins => UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key).Current;

    /// <summary>Off for a player who takes over from someone else, and so has not seen the whole day.</summary>
    public bool IsChecked { get; set; } = true;

    public void Expect(int coins) => balance += coins;

    public void ExpectSale(int coins)
    {
        BeginDay();
        (sales, balance) = (sales + coins, balance + coins);
    }

    /// <summary>
    /// The order whose result is on the screen. The rule is written out again here, so that it checks the game's.
    /// </summary>
    public void ExpectOrder(int stars)
    {
        BeginDay();
        var (visitor, tip) = (ThisStageManager.Instance.CurrentVisitor, 15 * OrderManager.Instance.GladCount);
        tips += tip;
        if (stars < 2 || visitor is HappeningVisitor { MyEvent: HappeningEvent.Chest }) return;

        var price = visitor is HappeningVisitor { MyRecipe: { } recipe } ? recipe.price : 100;
        float[] factors =
        [
            Player.Day < 4 ? 1 : Player.Day < 8 ? 1.4f : 1.8f,
            visitor.puttingKeyToppings == 0 ? 0.3f : 1,
            stars == 2 ? 0.8f : 1,
        ];
        ExpectSale(factors.Aggregate(price, (sum, factor) => (int)(sum * factor)));
        Expect(tip);
    }

    public void CheckDay(DayResultWindow results)
    {
        var shown = (results.salesAmountText.MyText.Value, results.tipAmountText.MyText.Value, Coins);
        if (IsChecked && shown != ($"{sales}", $"{tips}", balance))
            Log.Error(
                $"Day {Player.Day} does not add up: sales, tips and coins are {shown}, but should be {(sales, tips, balance)}.");
    }

    // The day's sums start again with every scene, as the game's do.
    void BeginDay()
    {
        if (day != Scene.LoadCount) (day, sales, tips) = (Scene.LoadCount, 0, 0);
    }
}
