/*
 * Gives a map object its active state and short names for its node's pose. Activate and Deactivate
 * are a pair guarded by IsActive, and subclasses hook in through CanActivate, OnActivate and
 * OnDeactivate. Collisions and hits are reduced to the other node and passed to overloads that do
 * nothing until overridden.
 */
namespace Pendrel;

/// <summary>A thing in the world that can be activated and, in its other file, tweened.</summary>
public partial class MapObject : Component
{
    public MapObjType mapObjType;
    public ObjectType objectType;
    public bool hideOnAwake;

    public MapObjType MyMapObjType => mapObjType;
    public ObjectType MyObjectType { get => objectType; set => objectType = value; }
    public SpawnerType MySpawnerType { get; set; }

    /// <summary>
    /// Between <see cref="Activate()"/> and <see cref="Deactivate"/>, whatever has happened to the node meanwhile.
    /// </summary>
    public bool IsActive { get; private set; }

    public Vector3 MyWorldPos { get => Node.Position; set => Node.Position = value; }
    public Vector3 MyLocalPos { get => Node.LocalPosition; set => Node.LocalPosition = value; }
    public Vector3 MyScale { get => Node.LocalScale; set => Node.LocalScale = value; }
    public Vector3 MyWorldRotation { get => Node.EulerAngles; set => Node.EulerAngles = value; }
    public Vector3 MyLocalRotation { get => Node.LocalEulerAngles; set => Node.LocalEulerAngles = value; }
    public Vector3 MyForward { get => Node.Forward; set => Node.Forward = value; }

    public void Activate() => Activate(objectType);

    public void Activate(ObjectType objType)
    {
        // An object already active keeps its type, even when another is asked for; CanActivate can
        // refuse before anything has changed.
        if (IsActive || !CanActivate()) return;
        (IsActive, objectType, Node.Active) = (true, objType, true);
        // Runs after the flag, type and node are set, so an override sees the new state.
        OnActivate();
    }

    public void Deactivate()
    {
        if (!IsActive) return;
        IsActive = false;
        // The hook runs before the node is switched off but with IsActive already false, so
        // calling Deactivate from it returns at once.
        OnDeactivate();
        Node.Active = false;
    }

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual bool CanActivate() => true;

    public virtual void SetParent(Node? oya) => Node.SetParent(oya);

    public void OnCollidedEnter(Collision collision) => OnCollidedEnter(collision.Node);

    public void OnHittedEnter(Collider collider) => OnHittedEnter(collider.Node);

    public virtual void OnCollidedEnter(Node coll) { }

    public virtual void OnHittedEnter(Node coll) { }

    public void Look(Vector3 vec) => MyForward = vec;

    public void Look(Node target) => Node.LookAt(target.Position);

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected override void OnCreate()
    {
        // Hide is empty here, so the flag matters only to subclasses that override it.
        if (hideOnAwake) Hide();
    }
}
