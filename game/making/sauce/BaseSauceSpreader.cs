namespace Pizza;

/// <summary>The ladle. It paints its sauce a little above the finger, so that the finger hides nothing.</summary>
public sealed class BaseSauceSpreader : HandTool
{
    const float Reach = 100;
    const float LayerRadius = 0.9f;

    /// <summary>Touches below this share of the screen's height are meant for the picker.</summary>
    const float PickerZone = 0.3f;

    static readonly Vector2 AboveFinger = new(0, 150);
    static readonly Vector3 PivotOffset = new(0, 0.4f, -1.82f);
    static readonly Vector3 Tilt = new(15, 0, -30);

    public required Brush brush;
    public required Texture mainTex;
    public required MapObject myModel;
    public required Collider sauceTriggerCollider;

    /// <summary>
    /// The model's angles with their signs: tweened from 330 degrees instead of -30, it would spin a full turn.
    /// </summary>
    Vector3 ModelAngles => myModel.MyLocalRotation - 360 * Vector3.Round(myModel.MyLocalRotation / 360);

    public override void Prepare(ToppingGroup group, ToppingType type)
    {
        base.Prepare(group, type);
        sauceTriggerCollider.Enabled = false;
    }

    public override void OnSelect()
    {
        // Picked again on its way out, the ladle is still active and has to be turned round by hand.
        if (IsActive) OnActivate();
        else Activate();
        StartOperating();
    }

    public override void OnRelease()
    {
        StopOperating();
        StopAllCoroutine();
        myModel.UpdateLocalRotation(Vector3.Zero);
        SlideOut(10, 0.5f, Deactivate);
    }

    public override void OnFinish() { }

    /// <summary>Asks the dough for a layer of this sauce.</summary>
    public void PrepareSurface()
    {
        if (Aim.Hits(Layers.DoughTable, Reach, out _, AboveFinger))
            CookingManager.Instance.MyDough.surfaceManager?.UpdateFrontSauceSurface(MyType, mainTex, LayerRadius);
    }

    /// <summary>One stamp with a brush wide enough for most of the pizza.</summary>
    public bool PaintHoliday()
    {
        if (!Aim.Hits(Layers.SauceSurface, Reach, out var hit, AboveFinger) || hit.Node.Find<SauceSurface>() is not { } surface)
            return false;
        brush = brush with { Scale = 0.8f };
        surface.Draw(brush, hit.Point);
        return true;
    }

    /// <returns>Whether a paintable layer lies over the middle of the table.</returns>
    public bool PaintAll() =>
        Physics.Raycast(Ray.Down(Vector3.Up), out var hit, Reach, Layers.SauceSurface)
        && hit.Node.Find<SauceSurface>() is not null;

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeScale(Vector3.One);
        myModel.UpdateLocalRotation(Vector3.Zero);
        SlideIn(10, 0.5f, () =>
        {
            if (TapUtility.GetTouchInfo() is TouchInfo.Began or TouchInfo.Moved or TouchInfo.Stationary) Dip();
        });
    }

    protected override void OnTapStart()
    {
        myModel.UpdateLocalRotation(ModelAngles, Tilt, 0.15f);
        PendrelVibration.Instance.MediumVibrate();
        StopAllCoroutine();
        Dip();
    }

    protected override bool OnTapping(float dt)
    {
        if (Camera.Main.ScreenToViewport(Input.PointerPosition).Y < PickerZone) return false;
        if (!Aim.Hits(Layers.SauceSurface, Reach, out var hit, AboveFinger))
        {
            if (Aim.Hits(Layers.DoughTable, Reach, out hit, AboveFinger)) MoveWorldPos(hit.Point + PivotOffset);
            return false;
        }
        if (hit.Node.Find<SauceSurface>() is not { } surface) return false;
        surface.Draw(brush, hit.Point);
        IsPutFirst = true;
        MoveWorldPos(hit.Point + PivotOffset);
        return true;
    }

    protected override void OnTapEnd()
    {
        sauceTriggerCollider.Enabled = false;
        myModel.UpdateLocalRotation(ModelAngles, Vector3.Zero, 0.25f);
    }

    void Dip()
    {
        sauceTriggerCollider.Enabled = true;
        PrepareSurface();
    }
}
