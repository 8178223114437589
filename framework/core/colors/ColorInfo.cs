/*
 * Groups the colours, texture and material of one look as plain data. The public fields hold the
 * values and the properties give read-only access to them. ColorSchema keeps such rows in its
 * lists, and ColorManager holds the one in use.
 */
namespace Pendrel;

/// <summary>One look of a stage.</summary>
public sealed class ColorInfo
{
    /// <summary>
    /// ColorSchema.GetInfo searches by this value and returns the first match, so a later normal
    /// row of the same type is not found that way.
    /// </summary>
    public ColorType colorType;
    public Color blockColor, hookColor, backgroundColor, cubeColor, balloonColor;
    public Color springColor, springStandColor, punchSpringColor, pillarCenterColor;
    public Texture? carTex;
    public Material? ropeMat;

    public ColorType ColorType => colorType;
    public Color BlockColor => blockColor;
    public Color HookColor => hookColor;
    public Color BackgroundColor => backgroundColor;
    public Color CubeColor => cubeColor;
    public Color BalloonColor => balloonColor;
    public Color SpringColor => springColor;
    public Color SpringStandColor => springStandColor;
    public Color PunchSpringColor => punchSpringColor;
    public Color PillarCenterColor => pillarCenterColor;
    public Texture? CarTex => carTex;
    public Material? RopeMat => ropeMat;
}
