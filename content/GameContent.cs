namespace Pizza.Content;

/// <summary>The way into the game's content for a host.</summary>
public static class GameContent
{
    /// <summary>Names the assets that are loaded by path. Runs after every start of the engine.</summary>
    public static void Register()
    {
        CommonWidgets.Register();
        Toppings.Register();
        Resources.Register("Scenes/Root", () => new Template("Root", _ => { }));
    }

    /// <summary>Opens the first scene.</summary>
    public static void Open() => Scene.Open(Resources.Require<Template>("Scenes/Root"));
}
