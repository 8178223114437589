namespace Pizza;

/// <summary>Cuts the dough through its middle, along a diagonal.</summary>
public sealed class PizzaCutter : Component
{
    static readonly Vector3 CutNormal = new Vector3(1, 0, 1).Normalized;

    /// <returns>Two new halves in the dough's place. The dough itself stays whole.</returns>
    public Node[] Cut()
    {
        var dough = CookingManager.Instance.MyDough;
        var (front, back) = MeshTools.Slice(dough.MyMesh, new(CutNormal.Rotated(Quaternion.Conjugate(dough.Node.Rotation)), 0));
        return [Half(dough.Node, front), Half(dough.Node, back)];
    }

    static Node Half(Node dough, Mesh mesh)
    {
        var half = Scene.Create("Half");
        (half.Position, half.Rotation, half.LocalScale) = (dough.Position, dough.Rotation, dough.WorldScale);
        half.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = dough.Get<MeshRenderer>().SharedMaterials });
        return half;
    }
}
