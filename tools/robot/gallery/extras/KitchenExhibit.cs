using Nimbra;
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>The real restaurant, refitted with parts that the game itself does not lead to.</summary>
public abstract class KitchenExhibit : Exhibit
{
    /// <summary>How many orders the player has finished. With none, the cooking starts at once.</summary>
    protected virtual int Level => 0;

    public override void Open()
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt("CurrentLevel", Level);
        Resources.Register("Scenes/Making", () => new Template(Name, root => Refit(root.Attach(MakingScene.Template.Build()))));
        GameContent.Open();
    }

    /// <param name="kitchen">Built, but not yet in the scene.</param>
    protected abstract void Refit(Node kitchen);

    protected static T Part<T>(Node kitchen) where T : class => kitchen.GetInChildren<T>(includeInactive: true);

    /// <summary>Runs a routine once the day has begun.</summary>
    protected static void Direct(Node kitchen, Func<IEnumerator<Wait>> script) =>
        kitchen.Child("Director").Add(new Director(script));

    protected static void ClearCounter()
    {
        ThisStageManager.Instance.visitorQueue.orderCanvas.Node.Active = false;
        PanelSwitcher.Instance.HideEvent(PanelType.Title);
    }

    protected static Vector2 OnTable(float degrees, float radius) => Finger.ScreenPoint(Vector3.OnCircle(degrees) * radius);

    /// <summary>Waits until a player could tap the widget, and taps it.</summary>
    public static void Tap(HeadlessHost host, Component widget)
    {
        host.RunUntil(() => Finger.CanTap(widget));
        new Finger(host).TryTap(widget);
    }

    public static void WatchAd(HeadlessHost host, ButtonParts offer)
    {
        host.RunUntil(() => AdManager.Instance.IsRewardBasedVideoLoaded);
        Tap(host, offer);
        host.RunUntil(() => Scene.Find<AdCard>() is { IsFinished: true });
        new Finger(host).Tap(Screen.Size / 2);
        host.RunUntil(() => Scene.Find<AdCard>() is null);
    }

    public static void Stretch(HeadlessHost host, Action? whenWide = null)
    {
        host.RunUntil(() => Scene.Find<StretchPhase>() is { isMyPhase: true });
        new Finger(host).Draw(time => OnTable(time * 480, MathF.Min(time * 1.8f, 3.7f)), 7);
        host.Run(0.5f);
        whenWide?.Invoke();
        Tap(host, Scene.Find<StretchPhase>()!.nextButton);
        host.RunUntil(() => Scene.Find<StretchPhase>() is null);
    }

    /// <summary>Spirals inwards with the ladle, which paints a little above the finger.</summary>
    public static void Spread(HeadlessHost host, Action? halfWay = null) =>
        new Finger(host).Draw(time => OnTable(time * 420, 3.3f * (1 - time / 4)) - new Vector2(0, 150), 4, halfWay: halfWay);

    sealed class Director(Func<IEnumerator<Wait>> script) : Component
    {
        protected override void OnUpdate()
        {
            if (CookingManager.Instance.loadingWindow.Active) return;

            Enabled = false;
            StartRoutine(script());
        }
    }
}
