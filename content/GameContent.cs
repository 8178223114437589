namespace Pizza.Content;

/// <summary>The way into the game's content for a host.</summary>
public static class GameContent
{
    /// <summary>Names the assets that are loaded by path. Runs after every start of the engine.</summary>
    public static void Register()
    {
        CommonWidgets.Register();
        Toppings.Register();
        Customers.Register();
        Skins.Register();
        CookingScene.Register();
    }

    /// <summary>
    /// Paints the dearest pictures on other threads, so that neither the start nor a later frame waits for them.
    /// </summary>
    public static void PaintAhead() => Ahead.Make(
        Ahead.Painting(Restaurant.DearPictures), Ahead.Painting(Icons.DearPictures), Ahead.Painting(Toppings.DearPictures),
        Ahead.Painting(KitchenScreens));

    /// <summary>The screens' pictures in the order in which the first order shows them, from the call to the oven.</summary>
    static IEnumerable<Texture> KitchenScreens() =>
    [
        .. Exclamations.DearPictures(), .. Panels.DearPictures(), .. Portraits.DearPictures(), .. Pickers.DearPictures(),
        .. OvenScreen.DearPictures(), .. DoughTemplate.DearPictures(), .. Skins.DearPictures(),
    ];

    /// <summary>Opens the first scene.</summary>
    /// <exception cref="InvalidDataException">A table under <c>data</c> is unsound.</exception>
    public static void Open()
    {
        Tables.Check();
        Scene.Open(CookingScene.Root);
    }
}
