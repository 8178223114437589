/*
 * Gives widgets their shared life cycle and their tweens of place, scale, angle and alpha.
 * Activate and Deactivate switch the node and run the OnActivate and OnDeactivate hooks, while
 * Show, Hide and ChangeColor are empty here for subclasses to fill. The timed overloads take or
 * read a start value, then run a step on one of four channels, with a curve shaping the rate for
 * all but alpha. Width and Height hold the node's size only once OnCreate has run.
 */
namespace Pendrel;

/// <summary>The base of every widget. Activating switches its node; showing switches only its graphic.</summary>
public class uGUIParts : Component
{
    public bool hideOnAwake;
    public Curve movementCurve = Curve.Ease, scaleCurve = Curve.Ease, rotationCurve = Curve.Ease;

    /// <summary>
    /// Moves on the anchor and moves in the world share movementCor, while scale, angle and alpha
    /// have a channel each and can run beside a move.
    /// </summary>
    readonly TweenChannel movementCor = new(), scaleCor = new(), rotationCor = new(), alphaCor = new();

    /// <summary>
    /// Read from the node in OnCreate and kept in step by ChangeSize; setting Width or Height alone
    /// does not resize the node.
    /// </summary>
    public float Width { get; set; }
    public float Height { get; set; }

    /// <summary>True until the widget is deactivated, whatever has happened to its node meanwhile.</summary>
    public bool IsActive { get; set; } = true;

    public RectNode rectTrans => (RectNode)Node;
    public Vector3 MyLocalPos => Node.LocalPosition;
    public Vector3 MyWorldPos => Node.Position;
    public Vector2 MyAnchoredPos => rectTrans.AnchoredPosition;
    public Vector3 LocalScale => Node.LocalScale;

    public static IEnumerator<Wait> DoCoroutine(float duration, Curve? curve, Action<Curve?, float> step, Action? onFinish) =>
        MapObject.DoCoroutine(duration, curve, step, onFinish);

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void ChangeColor(Color color) { }

    public virtual void Activate()
    {
        // A refusal leaves the node and IsActive as they were, and OnActivate does not run.
        if (!CanActivate()) return;
        Node.Active = true;
        // The hook runs with the node already switched on; Deactivate calls its own hook before it
        // switches the node off.
        OnActivate();
    }

    public virtual bool CanActivate() => true;

    public virtual void Deactivate()
    {
        OnDeactivate();
        Node.Active = false;
    }

    public void ChangeSize(Vector2 size) => (Width, Height, rectTrans.SizeDelta) = (size.X, size.Y, size);

    /// <summary>Becomes the parent's last child, keeping its place on the screen.</summary>
    public void SetParent(Node parent)
    {
        Node.SetParent(parent);
        Node.SiblingIndex = int.MaxValue;
    }

    /// <summary>Stops moving, scaling and turning; fades go on.</summary>
    public void StopAllCoroutine()
    {
        movementCor.Stop();
        scaleCor.Stop();
        rotationCor.Stop();
    }

    public void MovePositionOnAnchor(Vector2 pos) => rectTrans.AnchoredPosition = pos;

    public void MovePositionOnAnchor(Vector3 pos) => rectTrans.AnchoredPosition3D = pos;

    public void MoveLocalPosition(Vector2 pos) => Node.LocalPosition = pos.WithZ(0);

    /// <summary>To a point of the screen at once. The tweens of this name move the anchored position instead.</summary>
    public void MovePosition(Vector2 idealPos) => Node.Position = idealPos.WithZ(0);

    public void MovePosition(Vector2 idealPos, float duration, Action? onFinish = null) =>
        MovePosition(movementCurve, idealPos, duration, onFinish);

    public void MovePosition(Vector2 startPos, Vector2 idealPos, float duration, Action? onFinish = null)
    {
        // Jumps to the start first, because the tween reads its starting point from the anchored
        // position at the moment of the call.
        MovePositionOnAnchor(startPos);
        MovePosition(movementCurve, idealPos, duration, onFinish);
    }

    public void MovePosition(Curve curve, Vector2 idealPos, float duration, Action? onFinish = null) =>
        Move(MovePositionOnAnchor, MyAnchoredPos, idealPos, curve, duration, onFinish);

    /// <summary>
    /// Starts from the world X and Y; the setter writes Z as 0 at each step.
    /// </summary>
    public void MoveWorldPosition(Curve curve, Vector2 idealPos, float duration, Action? onFinish = null) =>
        Move(MovePosition, MyWorldPos.XY, idealPos, curve, duration, onFinish);

    public void ChangeScale(Vector3 scale) => Node.LocalScale = scale;

    public void ChangeScale(Vector3 idealScale, float duration, Action? onFinish = null) =>
        ChangeScale(LocalScale, idealScale, duration, onFinish);

    public void ChangeScale(Vector3 startScale, Vector3 endScale, float duration, Action? onFinish = null) =>
        ChangeScale(startScale, endScale, scaleCurve, duration, onFinish);

    public void ChangeScale(Vector3 startScale, Vector3 endScale, Curve curve, float duration, Action? onFinish = null) =>
        scaleCor.Start(this, duration, rate => ChangeScale(Maths.Lerp(startScale, endScale, curve.Evaluate(rate))), onFinish);

    public void Rotate(Vector3 idealAngle) => Node.LocalEulerAngles = idealAngle;

    public void Rotate(float idealDeg, float duration, Action? onFinish = null) =>
        Rotate(rotationCurve, idealDeg, duration, onFinish);

    public void Rotate(Curve curve, float idealDeg, float duration, Action? onFinish = null)
    {
        // X and Y keep their starting angles and Z runs straight between the two numbers: from 90
        // to 0, a curve value of 0.5 gives 45.
        var start = Node.LocalEulerAngles;
        rotationCor.Start(this, duration,
            rate => Rotate(Maths.Lerp(start, start with { Z = idealDeg }, curve.Evaluate(rate))), onFinish, floor: 0);
    }

    /// <summary>Does nothing without a canvas group on the widget.</summary>
    public void ChangeCanvasAlpha(float sValue) => Node.Find<CanvasGroup>()?.Alpha = sValue;

    public void ChangeCanvasAlpha(float sValue, float eValue, float duration, Action? onFinish = null) =>
        alphaCor.Start(this, duration, rate => ChangeCanvasAlpha(Maths.Lerp(sValue, eValue, rate)), onFinish, floor: 0);

    /// <summary>
    /// An override must call the base, or IsActive keeps its old value.
    /// </summary>
    protected virtual void OnActivate() => IsActive = true;

    protected virtual void OnDeactivate() => IsActive = false;

    protected override void OnCreate()
    {
        (Width, Height, IsActive) = (rectTrans.Size.X, rectTrans.Size.Y, true);
        // Comes after the size is read and IsActive is set: a widget hidden at the start still
        // counts as active.
        if (hideOnAwake) Hide();
    }

    void Move(Action<Vector2> set, Vector2 start, Vector2 end, Curve curve, float duration, Action? onFinish) =>
        movementCor.Start(this, duration, rate => set(Maths.Lerp(start, end, curve.Evaluate(rate))), onFinish);
}
