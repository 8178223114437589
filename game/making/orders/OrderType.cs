namespace Pizza;

/// <summary>How an ordinary customer words an order, which also decides what pleases them.</summary>
public enum OrderType
{
    Single, Double, Triple, YourFavorite, ProperNoun, SauceAndTopping, Shape, Totorial, Totorial2, Size, HalfAndHalf, Full,
}
