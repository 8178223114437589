namespace Pendrel;

/// <summary>The named containers under which the scene's managers file themselves.</summary>
public sealed class GameStructure : SingletonMonoBehaviour<GameStructure>
{
    public enum Type { Manager, Observer, LevelDesign, Common }

    // The containers are shared, so that a second structure in the scene files into the same ones instead of making its own.
    static Node? levelDesign, managers, observers, common;

    Node? gameStructure;

    public Node MyGameStructure => Container(ref gameStructure, nameof(GameStructure));
    public Node LevelDesign { get => Container(ref levelDesign, nameof(LevelDesign)); set => levelDesign = value; }
    public Node Managers { get => Container(ref managers, nameof(Managers)); set => managers = value; }
    public Node Observers { get => Container(ref observers, nameof(Observers)); set => observers = value; }
    public Node Common { get => Container(ref common, nameof(Common)); set => common = value; }

    public Node? GetTrans(Type type) => type switch
    {
        Type.Manager => Managers,
        Type.Observer => Observers,
        Type.LevelDesign => LevelDesign,
        Type.Common => Common,
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    static Node Container(ref Node? container, string name) => container.IsAlive() ? container : container = Scene.Create(name);

    void Init()
    {
        gameStructure = Scene.FindNamed(nameof(GameStructure));
        Node.SurvivesSceneLoad = false;
        foreach (var container in (Node[])[Managers, Observers, Common]) container.SetParent(MyGameStructure);
    }
}
