/*
 * Sends each change of the game's speed through Set, which keeps currentTimeScale equal to
 * Time.Scale. Slowing, speeding up and fades without a start value work from that remembered
 * figure. A fade runs as one routine in real time, so its length does not depend on the scale it
 * is changing.
 */
namespace Pendrel;

/// <summary>Slows the game down, speeds it up, or fades between the two.</summary>
public sealed class TimeController : SingletonMonoBehaviour<TimeController>
{
    const float SlowestScale = 0.01f;

    public float baseTimeScale = 1;
    public Curve? fadeCurve;

    float currentTimeScale, startScale, endScale;
    Routine? cor;

    public void ResetTimeScale() => Set(baseTimeScale);

    public void SyncTimeScale() => Set(currentTimeScale);

    public void SlowTimeScale(float decrement) => Set(MathF.Max(currentTimeScale - decrement, SlowestScale));

    public void RapidTimeScale(float increment) => Set(currentTimeScale + increment);

    public void UpdateTimeScale(float timeScale)
    {
        // A running fade would overwrite the new scale in its next step.
        cor?.Stop();
        Set(timeScale);
    }

    /// <summary>
    /// Each step of a fade lands here; without a curve the rate is used as it is, so a fade from 1
    /// to 0.2 stands at 0.6 halfway.
    /// </summary>
    public void UpdateTimeScale(Curve? animationCurve, float currentRate) =>
        Set(Maths.Lerp(startScale, endScale, animationCurve?.Evaluate(currentRate) ?? currentRate));

    public void FadeTimer(float endTimeScale, float duration, Action? onFinish) =>
        FadeTimer(currentTimeScale, endTimeScale, duration, onFinish);

    public void FadeTimer(float startTimeScale, float endTimeScale, float duration, Action? onFinish)
    {
        (startScale, endScale) = (startTimeScale, endTimeScale);
        cor?.Stop();
        // The curve is applied in the step and not handed to the run, which would end as soon as
        // the curved value reached 1.
        cor = StartRoutine(UnscaledRun.Over(duration, null, rate => UpdateTimeScale(fadeCurve, rate), onFinish));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
        ResetTimeScale();
    }

    void Set(float timeScale) => Time.Scale = currentTimeScale = timeScale;
}
