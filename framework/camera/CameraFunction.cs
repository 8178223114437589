namespace Pendrel;

/// <summary>Something that the camera can be told to do.</summary>
public abstract class CameraFunction(CameraFunctionType functionType) : Component
{
    /// <summary>By default the main camera.</summary>
    public Camera TargetCamera { get => field ??= Camera.Main; init; }

    public CameraFunctionType FunctionType => functionType;

    public virtual void PlayAction() { }

    public virtual void PlayAction(float[] conditions) { }

    public virtual void StopAction() { }
}

/// <summary>A camera function that takes time: real time, so that slow motion does not slow it.</summary>
public abstract class CameraAnimationFunction(CameraFunctionType functionType) : CameraFunction(functionType)
{
    public bool useAnimationCurve;

    /// <summary>It has to reach 1, or the run never ends.</summary>
    public Curve animationCurve = Curve.Ease;

    Routine? cor;

    public override void StopAction() => cor?.Stop();

    protected void Play(float duration, Action<float> action)
    {
        StopAction();
        cor = StartRoutine(UnscaledRun.Over(duration, useAnimationCurve ? animationCurve : null, action, FinishAnimation));
    }

    protected virtual void FinishAnimation() { }
}
