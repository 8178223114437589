/*
 * Each touch on the dough or a topping spawns a stroke, and while the finger moves there PutSauce
 * extends it with points far enough apart. StartStroke only remembers where the stroke departs
 * from; the first ring waits for PutSauce, which has a second point to take a direction from. The
 * bottle trails the finger over the food and over the table around it, but sauce is laid only on
 * food.
 */
namespace Pizza;

/// <summary>A squeeze bottle: it follows the finger and leaves a ribbon of sauce behind.</summary>
public sealed class BaseTubeSauceToppinger : BaseToppinger
{
    /// <summary>
    /// Compared with a squared distance, so rings lie at least about 0.16 apart.
    /// </summary>
    const float MinStepSquared = 0.025f;
    const float SpinSpeed = 400;

    static readonly LayerMask Food = Layers.Dough | Layers.Topping;

    public required MapObject bottle;
    public required Node bottleModel;
    public float lineWidth = 0.3f;
    public bool showAnimation;

    BaseTubeSauce? currentSauce;
    Vector3 departurePos;

    public override void OnSelect()
    {
        base.OnSelect();
        bottle.Activate();
        SlideIn(15, 0.8f);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        // Only the reference is dropped: the ribbon stays, and the next stroke gets a new one.
        currentSauce = null;
        Pause(0.4f, () => SlideOut(15, 0.8f, bottle.Deactivate));
    }

    protected override void OnTapStart()
    {
        base.OnTapStart();
        if (Aim.Hits(Food, Reach, out var hit)) StartStroke(hit.Point);
    }

    protected override bool OnTapping(float dt)
    {
        if (!Aim.Hits(Food, Reach, out var hit))
        {
            if (Aim.Hits(Layers.DoughTable, Reach, out hit)) UpdateModelPosition(hit.Point, isDraw: false);
            // The stroke stays current, so a finger that slides off and returns within one touch
            // continues the same ribbon.
            return false;
        }
        if (PendrelMath.IsTapOutUI()) return false;
        PutSauce(currentSauce ?? StartStroke(hit.Point), hit.Point);
        UpdateModelPosition(hit.Point, isDraw: true);
        IsPutFirst = true;
        return true;
    }

    BaseTubeSauce StartStroke(Vector3 point)
    {
        departurePos = point;
        currentSauce = MySpanwer.Spawn().Get<BaseTubeSauce>();
        currentSauce.Init(lineWidth);
        return currentSauce;
    }

    void PutSauce(BaseTubeSauce stroke, Vector3 position)
    {
        var previous = stroke.IsMakeMesh ? stroke.GetPrevPos() : departurePos;
        if (stroke.IsMakeMesh)
        {
            // Halves jumps in height, as when the ray moves from dough to a topping: from 0 to 0.2
            // the ribbon rises to 0.1.
            position.Y = Maths.Lerp(position.Y, previous.Y, 0.5f);
            if (Vector3.DistanceSquared(previous, position) < MinStepSquared) return;
        }
        var forward = (position - previous).Normalized;
        // The first call lays two rings with one direction, at the departure point and here, which
        // gives StripMesh a pair to join.
        if (!stroke.IsMakeMesh) stroke.AddFirstPoint(departurePos, forward);
        stroke.AddPoint(position, forward);
    }

    void UpdateModelPosition(Vector3 putPos, bool isDraw)
    {
        // At 60 frames a second this covers a quarter of the remaining distance each frame.
        bottle.MoveWorldPos(Maths.Lerp(bottle.MyWorldPos, putPos, Time.Delta * 15));
        if (isDraw && showAnimation) bottleModel.LocalEulerAngles += Vector3.Up * SpinSpeed * Time.Delta;
    }
}
