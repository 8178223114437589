namespace Pizza.Content;

/// <summary>
/// The game's one scene: the managers that the kitchen and the town share, and the fade that covers a change between them.
/// </summary>
public static class CookingScene
{
    public static Template Root { get; } = new("Cooking", root =>
    {
        root.Child(nameof(GameStructure)).Add(new GameStructure());
        Manager<EnvironmentManager>(root);
        Manager<LevelManager>(root);
        Manager<MoneyManager>(root);
        Manager<SoundManager>(root);
        Manager<PendrelVibration>(root);
        Manager<PendrelAdManager>(root);
        Manager<ObjectPutter>(root);

        // The switches' own icons sit in a window that may never be opened.
        var config = Manager<Config>(root);
        (config.CanPlaySound, config.CanPlayVibration) =
            (SwitchIcon.IsSavedOn(SeIcon.key), SwitchIcon.IsSavedOn(VibrationIcon.key));

        CommonWidgets.FadeCanvas(root);
        Manager<FadeManager>(root);
        Manager<ThisGameManager>(root);
    });

    /// <summary>Names the templates that the spawner tables list.</summary>
    public static void Register()
    {
        Resources.Register("Scenes/Making", () => MakingScene.Template);
        Resources.Register("Scenes/Delivery", () => TownScene.Template);
        Resources.Register("Kitchen/Dough", () => DoughTemplate.Dough);
        Resources.Register("Kitchen/JudgePoint", () => JudgeTemplates.JudgePoint);
        Resources.Register("Kitchen/TapJudgePoint", () => JudgeTemplates.TapJudgePoint);
        Resources.Register("Kitchen/SauceLayer", () => SauceLayerTemplate.Layer);
        Resources.Register("Effects/Confetti", () => new Template("Confetti", root =>
            root.Add(new BaseEffect { MyEffect = Effects.Confetti(root, scale: 1).MyEffect })));
    }

    static T Manager<T>(Node root) where T : Component, new() => root.Child(typeof(T).Name).Add(new T());
}
