/*
 * Gives a game's flow a set of virtual steps for a derived manager to fill in; most of them only
 * log an error until they are overridden. Retry and TransNextLevel both end in LoadScene, which
 * fades to black and then loads the running scene again. A new level therefore comes from saved
 * data read after the reload, not from another scene.
 */
namespace Pendrel;

/// <summary>The base of a game's flow: the states that it passes through, and the one way in which its scene reloads.</summary>
public class GameManager : SingletonMonoBehaviour<GameManager>
{
    public Action? OnGoal;

    protected int continuedCount;

    public bool IsContinued => continuedCount > 0;

    protected PanelSwitcher panelSwitcher => field ??= PanelSwitcher.Instance;

    public virtual void PrepareGame() => Complain("PrepareGame");

    public virtual void StartGame() => Complain("StageGame");

    public virtual void GameOver() => Complain("GameOver");

    public virtual void Retry()
    {
        Complain("Retry");
        LoadScene();
    }

    public virtual void Continue() => Complain("Continue");

    public virtual void LevelClear() => Complain("LevelClear");

    public virtual void TransNextLevel() => LoadScene();

    /// <summary>
    /// The load sits in the fade's callback, so the scene is swapped once the screen is dark.
    /// </summary>
    public void LoadScene() => FadeManager.Instance.FadeOut(Color.Black, 0.2f, static () => Scene.Load(Scene.Name));

    protected override void OnCreate()
    {
        base.OnCreate();
        (Time.TargetFrameRate, continuedCount) = (60, 0);
    }

    void Complain(string operation) => Log.Error($"don't override {operation}() in {Node.Name}");
}
