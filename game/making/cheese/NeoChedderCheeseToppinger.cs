/*
 * Turns drags over the pizza into grated cheese. Selecting brings in the block and the grater, and
 * each step of a drag moves the block in OnTapping; if the finger moved enough, the amount is not
 * yet full and a ray hits something, Pop then drops shreds and Grate wears the block. Both take
 * the same rate, so the shreds' circling and the wear advance together.
 */
namespace Pizza;

/// <summary>The grater. Dragging wears the block down, and the shreds circle the pizza so that the cover stays even.</summary>
public sealed class NeoChedderCheeseToppinger : BaseToppinger
{
    /// <summary>The block material's share that has been grated away.</summary>
    public const string WearProperty = "_Threshold";

    const float FreshHeight = 6.3f, WornHeight = 4.4f;
    const float DegreesPerFill = 1080, OrbitRadius = 2;

    static readonly Vector3 Tumble = new(180);

    public float spreadHalfRadius = 3;
    public required MapObject grater, cheeseObj;

    Vector2 prevPos;
    bool haptic;

    Material? BlockMaterial => field ??= cheeseObj.Node.GetInChildren<Renderer>().SharedMaterial;

    public override void Prepare(ToppingGroup group, ToppingType type)
    {
        base.Prepare(group, type);
        ShowProps();
        // The material is shared and keeps its wear, so a new round has to reset it.
        BlockMaterial?.SetFloat(WearProperty, 0);
        maxAmount = 300;
    }

    public override void OnSelect()
    {
        base.OnSelect();
        ShowProps();
        SlideIn(15, 0.8f);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        // The props stay active until the slide has ended, so that they are seen leaving.
        Pause(0.4f, () => SlideOut(15, 0.8f, () =>
        {
            grater.Deactivate();
            cheeseObj.Deactivate();
        }));
    }

    public void Pop(float rate)
    {
        var shreds = Rng.Range(1, 5);
        // Three turns in a whole fill: a rate of 0.25 gives 270 degrees.
        var point = MyWorldPos with { Y = grater.MyWorldPos.Y } + Vector3.OnCircle(rate * DegreesPerFill) * OrbitRadius;
        for (var i = 0; i < shreds; i++) PutPiece(point + Rng.InsideUnitCircle().OnGround * spreadHalfRadius, Tumble);
    }

    /// <param name="center">Where the finger meets the pizza; the block wears the same wherever that is.</param>
    public void Grate(Vector3 center, float rate)
    {
        BlockMaterial?.SetFloat(WearProperty, rate);
        cheeseObj.MoveWorldPos(cheeseObj.MyLocalPos with { Y = Maths.Lerp(FreshHeight, WornHeight, rate) });
    }

    /// <summary>Covers the whole pizza at once.</summary>
    public void PopAll()
    {
        // Eight rings of 30 angles make 240 shreds, 30 of them at the centre, where the radius is
        // 0.
        for (var radius = 0f; radius <= 3.5f; radius += 0.5f)
            for (var degrees = 0; degrees < 360; degrees += 12)
                SpawnPiece(Vector3.OnCircle(degrees) * radius + Vector3.Up, Tumble);
    }

    /// <summary>
    /// Without the new prevPos, the first delta would be measured from where the last drag ended.
    /// </summary>
    protected override void OnTapStart() => (timer, prevPos) = (1, Input.PointerPosition);

    protected override bool OnTapping(float dt)
    {
        if (PendrelMath.IsTapOutUI()) return false;
        var delta = Input.PointerPosition - prevPos;
        prevPos = Input.PointerPosition;
        // The block follows the finger even when no shreds fall, within fixed bounds.
        var block = cheeseObj.MyLocalPos + delta.OnGround * dt * 0.4f;
        cheeseObj.MoveLocalPos(new Vector3(Math.Clamp(block.X, -1.95f, 1.75f), block.Y, Math.Clamp(block.Z, 0.75f, 2.6f)));

        var isGrating = TapUtility.GetTouchInfo() == TouchInfo.Moved && delta.LengthSquared() >= 2;
        if (!isGrating || count >= maxAmount || !Aim.HitsAnything(out var hit)) return false;

        // Read once, before Pop adds shreds, so that Pop and Grate use the same share.
        var rate = PuttedAmountRate;
        Pop(rate);
        Grate(hit.Point, rate);
        FinishWhenFull();
        IsPutFirst = true;
        if (haptic) PendrelVibration.Instance.MediumVibrate();
        else PendrelVibration.Instance.LightVibrate();
        haptic = !haptic;
        return true;
    }

    void ShowProps()
    {
        cheeseObj.Activate();
        grater.Activate();
    }
}
