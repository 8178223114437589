namespace Pendrel;

/// <summary>Holds a scene's colour tables and the look in use.</summary>
public sealed class ColorManager : SingletonMonoBehaviour<ColorManager>
{
    public ColorSchema colorSchema = new();

    public ColorInfo? CurrentColorInfo { get; set; }

    /// <returns>How many looks there are to choose from. The choice itself is left to the scene.</returns>
    public int Init(int num) => colorSchema.MaxSchemaCount;
}
