using Pizza.Content;

namespace Pizza.Desktop;

/// <summary>What follows every start of the engine, in the program, the robot and the tests alike.</summary>
public static class Boot
{
    /// <summary>Everything short of a scene: the outside services and the assets.</summary>
    public static void Prepare()
    {
        GameContent.Register();
    }

    public static void Game()
    {
        Prepare();
        GameContent.Open();
    }
}
