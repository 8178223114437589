/*
 * Drips oil under the finger while a bottle trails it. Selecting slides the tool in with touches
 * blocked until it arrives, and OnTapping replaces the base version so that the bottle moves in
 * every touched frame, even between drips.
 */
namespace Pizza;

/// <summary>The oil bottle: it follows the finger and drips while that is over the dough.</summary>
public sealed class FluidToppinger : BaseToppinger
{
    const float DripInterval = 0.075f;
    const float BottleHeight = 4.5f;

    public MapObject? bottle;

    public override void OnSelect()
    {
        base.OnSelect();
        bottle?.Activate();
        SlideIn(10, 0.5f, () => duration = DripInterval);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        SlideOut(10, 0.5f, () => bottle?.Deactivate());
    }

    /// <summary>
    /// Closes a share of the gap per frame: at 60 frames a second, 15 / 60, or a quarter.
    /// </summary>
    public void UpdateModelPosition(Vector3 putPos) =>
        bottle?.MoveWorldPos(Maths.Lerp(bottle.MyWorldPos, putPos with { Y = BottleHeight }, Time.Delta * 15));

    protected override void OnTapStart()
    {
        base.OnTapStart();
        (duration, maxAmount) = (DripInterval, 150);
    }

    protected override bool OnTapping(float dt)
    {
        timer += dt;
        if (!Aim.HitsAnything(out var hit) || PendrelMath.IsTapOutUI()) return false;
        UpdateModelPosition(hit.Point);
        // FindDropPoint comes last because in a recipe's step it uses up the target.
        if (timer < duration || count > maxAmount || FindDropPoint(hit.Point) is not { } point) return false;

        PutPiece(point, tumble: Vector3.Zero);
        FinishDrop();
        return true;
    }
}
