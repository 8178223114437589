/*
 * Lays out ghost targets that look like the tool's own piece, and has the tool finish after as
 * many pieces as the rings ask for. Show reads the mesh, scale and materials from the spawner's
 * prefab sample, and Put dresses one target per slot with them. Hide clears the targets.
 */
namespace Pizza;

/// <summary>Puts rings of ghost pieces on the dough, and ends the step when each has been tapped.</summary>
public sealed class TapJudge : BasePlaceJudgement
{
    public required List<Info> infoList;

    public override void Show(IToppinger myToppinger, Action onFinish)
    {
        base.Show(myToppinger, onFinish);
        // The amounts are summed over the rings, so rings of 6 and 4 end the step after 10 pieces.
        var tool = FinishAfter(myToppinger, infoList.Sum(ring => ring.amount));
        tool.UpdateInfo(null);

        var piece = tool.MySpanwer.MyPrefab.Sample.Get<MeshRenderer>();
        Put(piece.Node.LocalScale, piece.Mesh, piece.SharedMaterials);
    }

    public override void Hide() => ObjectPutter.Instance.GetSpawner(ObjectType.TapJudgePoint)?.RemoveAll();

    public void Put(Vector3 scale, Mesh? mesh, Material[] materials)
    {
        foreach (var info in infoList)
        {
            var ring = MyDough.GetDistanceDivisionIndex(info.radiusRate) + 1;
            foreach (var slot in SlotsAlong(info.startAngle, info.endAngle, info.amount))
            {
                var target = ObjectPutter.Instance.PutObject(
                    SpawnerType.MapObject, ObjectType.TapJudgePoint, isDisposable: false)!;
                // Ring and slot pick a vertex of the dough's grid, which is shifted by the dough's
                // position and raised by one unit.
                target.Position = MyDough.Node.Position + MyDough.MyMesh.Vertices[MyDough.Grid.Index(ring, slot)] + Vector3.Up;
                target.Get<TapJudgePoint>().ChangeModel(scale, mesh, materials);
            }
        }
    }

    /// <summary>One ring, or arc, of targets.</summary>
    public sealed class Info
    {
        public int startAngle, endAngle = 360;
        public float radiusRate = 0.5f;
        public int amount = 6;
    }
}
