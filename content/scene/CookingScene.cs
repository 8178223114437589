namespace Pizza.Content;

/// <summary>The game's one scene: the managers that the kitchen and the town share, and the fade that covers a change between them.</summary>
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
        (config.CanPlaySound, config.CanPlayVibration) = (SwitchIcon.IsSavedOn(SeIcon.Key), SwitchIcon.IsSavedOn(VibrationIcon.Key));

        CommonWidgets.FadeCanvas(root);
        Manager<FadeManager>(root);
        Manager<ThisGameManager>(root);
    });

    static T Manager<T>(Node root) where T : Component, new() => root.Child(typeof(T).Name).Add(new T());
}
