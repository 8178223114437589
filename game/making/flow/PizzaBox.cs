/*
 * Wraps a replaceable skin model whose cover does the opening and shutting. Init loads the
 * equipped skin and closes the lid, and has to run before OpenCover or ShutCorver, which throw
 * without a model. After shutting, the box squashes, rebounds and only then becomes the holder's
 * child.
 */
namespace Pizza;

/// <summary>A box in the equipped skin, whose lid opens for the pizza and shuts with a squash.</summary>
public sealed class PizzaBox : MapObject
{
    /// <summary>
    /// Both offsets are added to the original scale, not to each other: from a scale of 1, the
    /// height drops to 0.2 and the rebound restores it to 1.
    /// </summary>
    static readonly Vector3 Squash = new(0.25f, -0.8f, 0.25f);
    static readonly Vector3 Rebound = new(-0.2f, 0, -0.2f);

    public Curve shutCurve = Curve.EaseIn;

    Vector3 orgScale;
    ReplicaPizzaBox? boxModel;

    ReplicaPizzaBox Model => boxModel ?? throw new InvalidOperationException("The box has no skin yet.");

    public void Init()
    {
        UpdateSkin();
        Model.cover.UpdateLocalRotation(Vector3.Forward * Model.closeAngle);
    }

    public void UpdateSkin()
    {
        // With no skin equipped, the present model stays as it is.
        if (SkinDataManager.Instance.GetCurrentSkin(SkinGroup.Box) is { } skin) UpdateSkin(skin);
    }

    public void UpdateSkin(Template template)
    {
        boxModel?.Node.DestroyLater();
        var model = template.Instantiate(Node);
        (model.LocalPosition, model.LocalEulerAngles, model.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        boxModel = model.Get<ReplicaPizzaBox>();
    }

    public void OpenCover(float duration) => Model.cover.UpdateLocalRotation(Vector3.Forward * Model.openAngle, duration);

    /// <summary>Shuts the lid, squashes the box and leaves it in the holder's hands.</summary>
    public void ShutCorver(float duration, Node holder) =>
        Model.cover.UpdateLocalRotation(shutCurve, Vector3.Forward * Model.closeAngle, duration, () =>
            ChangeScale(orgScale + Squash, 0.2f, () =>
                ChangeScale(rotationCurve, orgScale + Rebound, 0.1f, () => Node.SetParent(holder))));

    public void PutIn(Node target) => target.SetParent(Node);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before any squash, since both scale steps start from it.
        orgScale = MyScale;
    }
}
