namespace Pendrel;

/// <summary>
/// Takes the field of view, or the orthographic size, to a target. Its conditions are the duration and that target.
/// </summary>
public abstract class Zoom(CameraFunctionType functionType) : CameraAnimationFunction(functionType)
{
    public bool isPerspective = true;

    float Size
    {
        get => isPerspective ? TargetCamera.FieldOfView : TargetCamera.OrthographicSize;
        set => _ = isPerspective ? TargetCamera.FieldOfView = value : TargetCamera.OrthographicSize = value;
    }

    public override void PlayAction(float[] conditions)
    {
        var (startSize, endSize) = (Size, conditions[1]);
        if (startSize != endSize) Play(conditions[0], value => Size = Maths.Lerp(startSize, endSize, value));
    }
}

/// <summary>The zoom towards the work.</summary>
public sealed class ZoomIn() : Zoom(CameraFunctionType.ZOOM_IN);

/// <summary>The zoom away from it. The two run independently.</summary>
public sealed class ZoomOut() : Zoom(CameraFunctionType.ZOOM_OUT);
