/*
 * Collects the star images among its children on creation, then hides them all or shows the first
 * few in turn, 0.3 seconds apart.
 */
namespace Pizza;

/// <summary>The result's row of stars, which pop in one after another.</summary>
public sealed class StarList : uGUIParts
{
    List<ImageParts> starList = [];

    public void HideStar()
    {
        foreach (var star in starList) star.Hide();
    }

    public void Show(int starCount) => StartRoutine(Showing(starCount));

    protected override void OnCreate()
    {
        base.OnCreate();
        starList = Node.FindAllInChildren<ImageParts>();
    }

    IEnumerator<Wait> Showing(int starCount)
    {
        for (var n = 0; n < starCount; n++)
        {
            starList[n].Show();
            // Each star peaks higher and later than the last: the third, n = 2, grows to 1.25 over
            // 0.36 seconds.
            starList[n].Grow(1, 1.1f + 0.075f * n, 0.3f + 0.03f * n);
            PendrelVibration.Instance.LightVibrate();
            yield return Wait.Seconds(0.3f);
        }
    }
}
