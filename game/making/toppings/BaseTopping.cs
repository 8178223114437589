namespace Pizza;

/// <summary>One piece: it falls, finds out whether it lies on the dough, and changes its look in the oven.</summary>
public class BaseTopping : Component
{
    public BakedType bakedType;

    /// <summary>What burning blackens. Baking sets it, unless the template has.</summary>
    public Renderer? modelRenderer;

    protected RigidBody Body => field ??= Node.Get<RigidBody>();
    protected MeshRenderer OwnRenderer => field ??= Node.Get<MeshRenderer>();
    protected bool IsOffDough => Node.Tag == Tags.RemoveTopping;

    public virtual void Put() => Fall(settleTime: 0.1f);

    public virtual void PrepareBake() => Body.Constraints = BodyConstraints.FreezeX | BodyConstraints.FreezeZ;

    public virtual void Bake() => Log.Error("error. can't excute by empty code");

    /// <param name="param">The baked material or the baked model's template, as <see cref="bakedType"/> says.</param>
    public virtual void Bake<T>(T param)
    {
        switch (bakedType, param)
        {
            case (BakedType.Model, Template template):
                var model = template.Instantiate(Node);
                (model.LocalPosition, model.LocalEulerAngles, model.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
                (model.Layer, model.Active) = (Node.Layer, true);
                OwnRenderer.Enabled = false;
                modelRenderer = model.GetInChildren<Renderer>();
                break;
            case (BakedType.Material, Material material):
                modelRenderer = OwnRenderer;
                modelRenderer.SharedMaterial = material;
                break;
            default:
                return;
        }
        StartRoutine(FixPosition());
    }

    public virtual void Bake<T1, T2>(T1 param1, T2 param2) { }

    public virtual void Baking(float timer, float dt) { }

    public virtual void Burn()
    {
        foreach (var material in modelRenderer?.OwnMaterials ?? []) material.Color = Color.Black;
    }

    public virtual void StopBaking() => Body.IsKinematic = true;

    /// <summary>Makes this the copy in the hand, which neither falls nor collides.</summary>
    public void BeReplica()
    {
        Body.UseGravity = false;
        SetColliding(false);
    }

    public void JudgeOutSide()
    {
        if (!IsOverDough(from: 1, length: 10)) OrderManager.Instance.starJudgement.OnOutTopping();
    }

    /// <summary>A piece that missed the dough is let go, so that it stays on the table when the pizza leaves.</summary>
    public void CheckRemoveTopping()
    {
        if (IsOverDough(from: 0.5f, length: 2))
        {
            Node.Layer = Layers.Topping;
            return;
        }
        (Node.Tag, Node.Layer, Body.IsContinuous) = (Tags.RemoveTopping, Layers.RemoveTopping, true);
        Node.SetParent(null);
    }

    protected void Fall(float settleTime, Action? whenJudged = null)
    {
        Body.Velocity = Vector3.Down;
        StartRoutine(LateAction(settleTime, whenJudged));
    }

    protected bool IsOverDough(float from, float length) =>
        Physics.Raycast(Ray.Down(Node.Position + Vector3.Up * from), out _, length, Layers.Dough);

    protected void SetColliding(bool collides) => Node.Find<Collider>()?.Enabled = collides;

    /// <summary>Takes the piece out of the physics, so that code can sink it.</summary>
    protected void Unbody()
    {
        Body.IsKinematic = true;
        SetColliding(false);
    }

    protected IEnumerator<Wait> LateAction(float duration, Action? action)
    {
        yield return Wait.Seconds(duration);
        yield return Wait.Seconds(1);
        JudgeOutSide();
        CheckRemoveTopping();
        action?.Invoke();
    }

    IEnumerator<Wait> FixPosition()
    {
        yield return Wait.Seconds(3);
        Body.IsKinematic = true;
    }
}
