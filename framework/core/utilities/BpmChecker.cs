/*
 * Measures a tempo by counting the Increase calls between StartMeasure and EndMeasure.
 */
namespace Pendrel;

/// <summary>Logs the tempo at which it is tapped.</summary>
public sealed class BpmChecker : SingletonMonoBehaviour<BpmChecker>
{
    int count;
    double startTime;

    public void Init() => count = 0;

    public void StartMeasure() => (count, startTime) = (0, Time.Elapsed);

    public void Increase() => count++;

    public void EndMeasure()
    {
        var elapsed = (float)(Time.Elapsed - startTime);
        // With 30 taps in 15 seconds this is 60 / 15 * 30, or 120 beats a minute.
        Log.Info($"bpm: {60 / elapsed * count} time: {elapsed}");
    }
}
