/*
 * Collects the renderers and the collider below its node once, when it is created, and then
 * switches, scales or retextures them for the map object on the parent node.
 */
namespace Pendrel;

/// <summary>The look and the collider of a map object, on a child of it.</summary>
public class MapModel : Component
{
    public Vector3 size;

    public List<Renderer> MyRendererList { get; private set; } = [];
    public Collider? MyCollider { get; private set; }
    public MapObject? MapObj { get; private set; }
    public Vector3 ModelSize { get => size; set => size = value; }

    public virtual void Show() => UpdateState(true);

    public void Hide() => UpdateState(false);

    public void UpdateState(bool isShow)
    {
        foreach (var renderer in MyRendererList) renderer.Enabled = isShow;
        MyCollider?.Enabled = isShow;
    }

    public void UpdateScale(Vector3 scale) => Node.LocalScale = scale;

    public virtual void UpdateTriggerState(bool isTrigger) => MyCollider?.IsTrigger = isTrigger;

    public virtual void UpdateCollisionEnable(bool isActive) => MyCollider?.Enabled = isActive;

    /// <summary>
    /// Only the first renderer takes the texture, and at least one must exist, or the index throws.
    /// </summary>
    public void UpdateMaterialTexture(Texture texture) => MyRendererList[0].MainTextureOverride = texture;

    /// <summary>
    /// Renderers added below the node later are not in the list, so Show and Hide pass them by.
    /// </summary>
    protected override void OnCreate() =>
        (MyRendererList, MyCollider, MapObj) =
            (Node.FindAllInChildren<Renderer>(), Node.FindInChildren<Collider>(), Node.Parent?.Find<MapObject>());
}
