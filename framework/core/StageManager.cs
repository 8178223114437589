/*
 * Offers the steps of building a stage as empty virtual methods, so a derived manager overrides
 * the ones it needs and the rest pass silently, without the errors that GameManager logs.
 */
namespace Pendrel;

/// <summary>The base of whatever builds a game's stage.</summary>
public class StageManager : SingletonMonoBehaviour<StageManager>
{
    public Vector3 NextFloorPos { get; set; }

    public virtual void CreateStage() { }

    public virtual void CreateInfiniteStage() { }

    public virtual void CreateNextFloor() { }

    public virtual void UpdateCurrentProgress(int floorId) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
    }
}
