namespace Pizza.Content;

/// <summary>The day and the coins, along the top edge of a panel.</summary>
public static class Counters
{
    /// <summary>From the top edge to their middle.</summary>
    public const float Line = 105;

    public static void Day(Node panel)
    {
        var pill = Panels.Pill(panel, 330, 100).Top(Line).Left(440);
        pill.Parts();
        Ui.Icon(pill, Icons.Calendar, 128).Left(14).Tilted(7);
        Labels.Bold(pill, "", 54).Stretch(88, 14, 30, 10).Node.Add(new DateText());
    }

    /// <returns>The coin at the counter's head.</returns>
    public static uGUIParts Coins(Node panel)
    {
        var pill = Panels.Pill(panel, 340, 100).Top(Line).Right(205);
        pill.Parts();
        Labels.Bold(pill, "", 54, Theme.Lit(Theme.Gold, 0.45f)).Stretch(88, 14, 30, 10).Node.Add(new CurrentCoinText());
        return Ui.Icon(pill, Icons.Coin, 126).Left(16).Parts();
    }
}
