using Pizza.Desktop;

namespace Pizza.Tests.Services;

/// <summary>The services on their stand-ins and the shipped settings, started when and where the test says.</summary>
public abstract class ServicesTest : EngineTest
{
    /// <summary>Starts the game, or quits and starts it again.</summary>
    /// <param name="arrange">Runs before the start-up hook, to change settings or replace a stand-in.</param>
    protected void Start(Device? device = null, Action? arrange = null)
    {
        Host.Restart(options => options with { Device = device ?? new() });
        StandIns.Install();
        Content.ServiceScreens.Register();
        arrange?.Invoke();
        Nimbra.RuntimeInitializer.InitializeBeforeSceneLoad();
        Scene.Open(new("Empty", _ => { }));
    }

    protected void ReloadScene()
    {
        Scene.Load(Scene.Name);
        Host.Step();
    }

    protected void Tap(Component widget) => Host.Tap(((RectNode)widget.Node).ScreenArea.Center);

    /// <summary>Puts a widget in the middle of the screen, and lets it settle.</summary>
    protected T Show<T>(Func<Node, T> build)
    {
        var stage = new Node("Stage");
        var widget = build(Content.Ui.Canvas(stage, "Canvas", 0));
        Scene.Add(stage);
        Host.Run(0.5f);
        return widget;
    }

    /// <summary>Fills with the links that the game opens from now on.</summary>
    protected static List<string> RecordLinks()
    {
        var links = new RecordedLinks();
        Outside.Provide<ILinkOpener>(() => links);
        return links;
    }

    sealed class RecordedLinks : List<string>, ILinkOpener
    {
        public void Open(string address) => Add(address);
    }
}
