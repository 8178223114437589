/*
 * Drives an alpha setter in an endless fade up and down with a rest after each. It never ends by
 * itself, so whoever starts the routine has to stop it.
 */
namespace Pizza;

/// <summary>The slow blink with which the judges mark where a topping belongs.</summary>
public static class Flashing
{
    const int FadeFrames = 10;

    public static IEnumerator<Wait> Between(float dim, float bright, Action<float> setAlpha)
    {
        while (true)
        {
            for (var n = 0; n < FadeFrames; n++)
            {
                setAlpha(Maths.Lerp(dim, bright, n / (float)FadeFrames));
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(1);
            // Counts down to 0 inclusive, so the short rest is spent exactly at dim.
            for (var n = FadeFrames; n >= 0; n--)
            {
                setAlpha(Maths.Lerp(dim, bright, n / (float)FadeFrames));
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(0.2f);
        }
    }
}
