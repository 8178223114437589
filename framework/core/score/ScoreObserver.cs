/*
 * Shows the running score in a fixed text and each gain in a short-lived text at the place where
 * it was earned. ScoreManager calls one of the Notify overloads, and the numbers are read back
 * from it. With a world position, the gain goes through ShowAddValue to Put, which takes a text
 * from the spawner and places it on the screen. Vanish then shrinks the text and deactivates it.
 */
namespace Pendrel;

/// <summary>Shows the score, and each increase where it was earned.</summary>
public sealed class ScoreObserver : Observer
{
    public const string ScoreTextPath = "PendrelPrefabs/uGUI/CurrentScoreText";
    public const string SpawnerPath = "PendrelPrefabs/uGUI/uGUISpawner";
    public const string AddScoreTextPath = "PendrelPrefabs/uGUI/AddScoreText";

    public BaseTextParts? scoreText;
    public Spawner? addScoreTextSpawner;

    static int Increase => ScoreManager.Instance.AdditionalScore;

    public override void Notify() => scoreText?.UpdateText($"{ScoreManager.Instance.CurrentScore}");

    public override void Notify<T>(T param)
    {
        Notify();
        // The base method's type parameter is open, so the position is recognised at run time; any
        // other argument refreshes the total only.
        if (Increase != 0 && param is Vector3 worldPos) ShowAddValue(Increase, worldPos);
    }

    public override void Notify<T1, T2>(T1 param1, T2 param2)
    {
        Notify();
        // A gain of 30 with the message "Nice" shows "Nice" above "+30"; an empty message or one
        // that is no string leaves just "+30".
        if (Increase != 0 && param1 is Vector3 worldPos)
            ShowAddValue(param2 is string { Length: > 0 } message ? $"{message}\n+{Increase}" : $"+{Increase}", worldPos);
    }

    public void ShowAddValue(int value, Vector3 worldPos)
    {
        if (Put($"+{value}", worldPos, scale: 1) is { } text) text.StartRoutine(Vanish(text, after: 0.75f, over: 0.2f));
    }

    public void ShowAddValue(string message, Vector3 worldPos)
    {
        // Put returns null when there is no spawner, and then nothing floats up.
        if (Put(message, worldPos, scale: 0.8f) is not { } text) return;
        // The rise of 60 takes 0.25 seconds and is over well before Vanish begins to shrink the
        // text after one second.
        text.MovePosition(text.MyAnchoredPos + new Vector2(0, 60), 0.25f);
        text.Rotate(Vector3.Forward * Rng.Range(-10f, 10f));
        text.StartRoutine(Vanish(text, after: 1, over: 0.1f));
    }

    protected override void OnCreate()
    {
        scoreText ??= AddText(ScoreTextPath, PanelType.Game, -275);
        // The spawner and its template are built only if none was assigned; an assigned one is
        // used as it stands, without Init.
        if (addScoreTextSpawner is not null) return;
        var holder = Resources.Require<Template>(SpawnerPath).Instantiate(PanelSwitcher.Instance.GetPanel(PanelType.Game)?.Node);
        holder.LocalScale = Vector3.One;
        addScoreTextSpawner = holder.Get<Spawner>();
        addScoreTextSpawner.Init(ObjectType.Null, Resources.Require<Template>(AddScoreTextPath));
    }

    static IEnumerator<Wait> Vanish(BaseTextParts text, float after, float over)
    {
        yield return Wait.Seconds(after);
        // Forward has no width or height, so the text shrinks to nothing in the plane of the
        // screen while its depth scale stays; it is deactivated when the tween ends.
        text.ChangeScale(Vector3.Forward, over, text.Deactivate);
    }

    BaseTextParts? Put(string words, Vector3 worldPos, float scale)
    {
        var text = addScoreTextSpawner?.Spawn(Vector3.Zero, Vector3.Zero).Get<BaseTextParts>();
        text?.MovePosition(Camera.Main.WorldToScreen(worldPos).XY);
        text?.ChangeScale(new Vector3(scale));
        text?.UpdateText(words);
        return text;
    }
}
