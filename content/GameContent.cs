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
    /// Paints the dearest pictures and rehearses what the compiler would hold up on other threads, so that neither the start nor
    /// a later frame waits for them. The pictures of the first order's screens are sent to the graphics card too, over the frames
    /// of the dough's stretching, so that the topping screen and the oven do not send a dozen pictures in the frame that first
    /// shows them.
    /// </summary>
    public static void MakeAhead() => Ahead.Make(
        Ahead.Painting(Restaurant.DearPictures), Ahead.Sending(Icons.DearPictures), Ahead.Sending(Toppings.FirstIcons),
        Ahead.Painting(Toppings.DearPictures), Ahead.Sending(KitchenScreens), Rehearsals);

    /// <summary>
    /// The first uses of code that is not compiled ahead, run once each, soonest needed first: code that depends on the
    /// processor's vector instructions, and a library's generic code over the game's own types. Compiled code is shared by all
    /// threads, so the game's own first use finds it ready.
    /// </summary>
    static IEnumerable<Action> Rehearsals() => [Rotations.Rehearse, Toppings.Rehearse, Physics.Rehearse];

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
