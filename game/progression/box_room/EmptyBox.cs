/*
 * ShowOpening lifts the box, puts the lid on and starts a drop that passes into an endless wobble.
 * StopOpening has to end that wobble before Open runs, since both change the scale. Open squashes
 * the box for a second, shakes and zooms the camera for two, then throws off the lid with confetti
 * and calls ShowPrize, which a derived box can override.
 */
using Pendrel.ChestRoom;

namespace Pizza;

/// <summary>The gift box: it lands, wobbles, and bursts open in confetti. A box that holds a prize derives from it.</summary>
public class EmptyBox : MapObject
{
    const float DropHeight = 8, LidFlight = 20;

    static readonly Vector3 Resting = new(0.8f);

    public required MapObject cover;
    public required Shake cameraShaker;
    public required ZoomIn zoomIn;
    public required ZoomOut zoomOut;
    public required Camera targetCamera;
    public required BackGlow backGlow;
    public required BaseEffect confettiEffect, smallConfettiEffect;

    Routine? openingCor;

    public virtual SkinInfo? GetPrizeInfo(SkinGroup type) => null;

    public virtual void ShowPrize() { }

    public void ShowOpening()
    {
        MoveLocalPos(Vector3.Up * DropHeight);
        cover.MoveLocalPos(Vector3.Zero);
        Activate();
        openingCor = StartRoutine(Opening());
    }

    public void StopOpening()
    {
        openingCor?.Stop();
        smallConfettiEffect.Stop();
    }

    public IEnumerator<Wait> Open()
    {
        backGlow.isShow = false;
        backGlow.ChangeRollSpeed(70);
        ChangeScale(Resting, new(1, 0.4f, 1), 1.5f);
        yield return Wait.Seconds(1);

        // Read before either zoom starts, so that both targets are measured from the untouched
        // view: 60 gives 59, then 61.
        var view = targetCamera.Orthographic ? targetCamera.OrthographicSize : targetCamera.FieldOfView;
        cameraShaker.PlayAction([0.15f, 2]);
        zoomIn.PlayAction([0.5f, view - 1]);
        yield return Wait.Seconds(2);

        zoomOut.PlayAction([0.25f, view + 1]);
        ChangeScale(new Vector3(1.1f, 0.4f, 1.1f), Resting, 0.25f);
        cover.MoveLocalPos(Vector3.Zero, Vector3.Up * LidFlight, 0.3f);
        backGlow.Show();
        backGlow.ChangeSize(new(1000));
        confettiEffect.Play();
        ShowPrize();
    }

    IEnumerator<Wait> Opening()
    {
        backGlow.Hide();
        MoveLocalPos(Vector3.Up * DropHeight, Vector3.Zero, 0.5f, () =>
        {
            backGlow.Show();
            backGlow.ChangeRollSpeed(25);
        });
        ChangeScale(new Vector3(0.3f, 1.3f, 0.3f), new(0.5f, 1, 0.5f), 0.35f, () =>
            ChangeScale(new(1.3f, 0.3f, 1.3f), 0.35f, () => ChangeScale(Resting, 0.2f)));
        // Outlasts the drop of 0.5 seconds and the squashes, which take 0.35 + 0.35 + 0.2 = 0.9.
        yield return Wait.Seconds(1.5f);

        smallConfettiEffect.Play();
        while (true)
        {
            // Width and depth gain what height loses: a draw of 0.1 turns 0.8 into 0.9, 0.7, 0.9.
            ChangeScale(
                Resting, Resting + new Vector3(1, -1, 1) * Rng.Range(0.025f, 0.25f), 0.3f, () => ChangeScale(Resting, 0.3f));
            // Even the shortest pause outlasts the 0.6 seconds of a wobble, so two do not overlap.
            yield return Wait.Seconds(Rng.Range(1f, 2f));
        }
    }
}
