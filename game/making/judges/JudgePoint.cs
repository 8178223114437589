namespace Pizza;

/// <summary>A trigger that calls back once, when something with its tag reaches it, and then goes back to its pool.</summary>
public sealed class JudgePoint : Component
{
    Action? onHitAction;
    string? tagName;

    /// <summary>Arms a pooled point at a place.</summary>
    public static void Put(Vector3 position, string tagName, Action onHit)
    {
        var point =
            ObjectPutter.Instance.PutObject(SpawnerType.MapObject, ObjectType.JudgePoint, isDisposable: false)!.Get<JudgePoint>();
        point.Node.Position = position;
        point.Init(tagName, onHit);
        point.Activate();
    }

    public void Init(string tagName, Action onHit) => (this.tagName, onHitAction) = (tagName, onHit);

    public void Activate() => Node.Get<Collider>().Enabled = true;

    public void Deactivate()
    {
        onHitAction = null;
        Node.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != tagName || onHitAction is null) return;
        onHitAction();
        Node.Get<Collider>().Enabled = false;
        Deactivate();
    }
}
