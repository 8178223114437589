namespace Nimbra;

/// <summary>Settings name a screen by its template's resource path, which is looked up only when the screen is needed.</summary>
public static class Prefab
{
    /// <summary>Puts a copy into the scene and gives the component on its root.</summary>
    public static T Instantiate<T>(string path) where T : Component => Resources.Require<Template>(path).Instantiate().Get<T>();
}
