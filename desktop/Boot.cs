using Nimbra;
using Pizza.Content;

namespace Pizza.Desktop;

/// <summary>What follows every start of the engine, in the program, the robot and the tests alike.</summary>
public static class Boot
{
    /// <summary>Everything short of a scene: the outside services, the assets and the services' start-up.</summary>
    public static void Prepare()
    {
        StandIns.Install();
        GameContent.Register();
        ServiceScreens.Register();
        RuntimeInitializer.InitializeBeforeSceneLoad();
    }

    public static void Game()
    {
        Prepare();
        GameContent.Open();
    }

    /// <summary>Boots and runs the first frame, whose hooks read the tables.</summary>
    /// <exception cref="HostException">A table or a settings file is wrong.</exception>
    public static void Checked(Action boot)
    {
        Exception? wrongData = null;
        Log.Caught += Note;
        try
        {
            boot();
            Runtime.Step();
        }
        catch (InvalidDataException problem)
        {
            Log.Error(problem);
        }
        finally
        {
            Log.Caught -= Note;
        }
        if (wrongData is not null)
            throw new HostException($"{GameWindow.Title} cannot start, as its data is wrong. {wrongData.Message}");

        void Note(Exception problem) => wrongData ??= problem as InvalidDataException;
    }
}
