namespace Pizza;

/// <summary>What a customer pays for a pizza of two or three stars.</summary>
public static class Pay
{
    const int CoinsPerGladReaction = 15;

    /// <summary>Every factor cuts the price down to whole coins before the next applies.</summary>
    public static int Price(int basePrice, int day, bool gotAnythingWanted, int stars)
    {
        var price = (int)(basePrice * (day >= 8 ? 1.8f : day >= 4 ? 1.4f : 1));
        if (!gotAnythingWanted) price = (int)(price * 0.3f);
        return stars == 2 ? (int)(price * 0.8f) : price;
    }

    public static int Tip(int gladCount) => gladCount * CoinsPerGladReaction;
}
