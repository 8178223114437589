/*
 * Loads the Environment when it is first read and looks up colours in it. On creation it places
 * itself among the managers.
 */
namespace Pendrel;

/// <summary>Holds the scene's <see cref="Environment"/>.</summary>
public sealed class EnvironmentManager : SingletonMonoBehaviour<EnvironmentManager>
{
    public const string AssetPath = "pizza/Environment";

    /// <summary>
    /// A failed load is not remembered, so the next read tries again.
    /// </summary>
    public Environment? MyEnvironment { get => field ??= Resources.Load<Environment>(AssetPath); set; }

    /// <summary>There is nothing to refresh: texts read the environment when they are made.</summary>
    public void Refresh() { }

    public Material InitMat(Material orgMat, Color color)
    {
        // Tinting a clone leaves other users of the original material unchanged.
        var copy = orgMat.Clone();
        copy.Color = color;
        return copy;
    }

    /// <summary>
    /// The id is an index into the list for the type and must lie within it; an absent environment
    /// or another type gives null.
    /// </summary>
    public ColorInfo? GetColorInfo(ColorType type, int id) => type switch
    {
        ColorType.Normal => MyEnvironment?.colorSchema.normalColorList[id],
        ColorType.Rich => MyEnvironment?.colorSchema.crownColorList[id],
        ColorType.Bonus => MyEnvironment?.colorSchema.bonusColorList[id],
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }
}
