namespace Pizza;

/// <summary>The node tags that the game looks for.</summary>
public static class Tags
{
    public const string Dough = "Dough";
    public const string SauceSpreader = "SauceSpreader";
    public const string RemoveTopping = "RemoveTopping";
    public const string MeltCheese = "MeltCheese";
}
