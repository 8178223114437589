/*
 * Scatters shreds around the finger while it is held, and moves the grater and the block along
 * above it. Each held frame OnTapping puts a handful of pieces around the hit point, then hands
 * Grate the share still left, which sets the size of the block. The two props are shown on
 * preparing and selecting, and hidden on release.
 */
namespace Pizza;

/// <summary>The older grater. It follows the finger and drops its shreds right there, while the block shrinks.</summary>
public sealed class CheddarCheeseToppinger : BaseToppinger
{
    const float ShredHeight = 4, GraterHeight = 4.5f;
    const float FollowSpeed = 15;

    public float spreadHalfRadius = 3;
    public required MapObject grater, cheeseObj;

    bool haptic;

    public override void Prepare(ToppingGroup group, ToppingType type)
    {
        base.Prepare(group, type);
        ShowProps();
        maxAmount = 400;
    }

    public override void OnSelect()
    {
        base.OnSelect();
        ShowProps();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        grater.Deactivate();
        cheeseObj.Deactivate();
    }

    /// <param name="rate">How much of the block is left.</param>
    public void Grate(Vector3 center, float rate)
    {
        // The block swings 0.5 to either side, about four times a second, since 25 radians make
        // almost four turns.
        var (above, shake) = (center with { Y = GraterHeight }, 0.5f * (float)Math.Sin(25 * Time.Elapsed));
        grater.MoveWorldPos(Maths.Lerp(grater.MyWorldPos, above, Time.Delta * FollowSpeed));
        cheeseObj.MoveWorldPos(Maths.Lerp(cheeseObj.MyWorldPos, above + Vector3.Right * shake, Time.Delta * FollowSpeed));
        cheeseObj.ChangeScale(new Vector3(rate));
    }

    // Every held frame grates, whatever the timer says.
    protected override void OnTapStart() => timer = 1;

    protected override bool OnTapping(float dt)
    {
        if (!Aim.HitsAnything(out var hit) || PendrelMath.IsTapOutUI() || count > maxAmount) return false;

        if (haptic) PendrelVibration.Instance.LightVibrate();
        // Flips on each grated frame, so that only every other one vibrates.
        haptic = !haptic;

        var center = hit.Point with { Y = ShredHeight };
        for (var left = Rng.Range(1, 5); left > 0; left--)
            PutPiece(center + Rng.InsideUnitCircle().OnGround * spreadHalfRadius, tumble: new(180));
        IsPutFirst = true;
        Grate(center, 1 - PuttedAmountRate);
        return true;
    }

    void ShowProps()
    {
        grater.Activate();
        cheeseObj.Activate();
    }
}
