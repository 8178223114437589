namespace Pendrel;

/// <summary>Builds a ribbon along a path for the renderer and the collider of its node.</summary>
public class MeshMaker : Component
{
    /// <summary>The length of path over which the texture repeats once.</summary>
    public float uScrollSpeed = 12;

    /// <summary>A material for the ribbon's middle, kept for scenes that give one; the ribbon itself takes the renderer's.</summary>
    public Material? centerMat;

    readonly List<Vector3> points = [], vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> centerTris = [];
    Mesh? mesh;
    int offset;
    float xoffset, margin = 0.02f;
    bool isClockwise = true;

    public void UpdateDirect(bool isClockwise) => this.isClockwise = isClockwise;

    public MeshInfo MakeMesh(List<MeshInfo> MeshInfoList, Material mat, bool hasCollider, float margin)
    {
        Node.Get<MeshRenderer>().SharedMaterial = mat;
        return MakeMesh(MeshInfoList, hasCollider, margin);
    }

    /// <returns>The path's last point, from which another ribbon can go on.</returns>
    public MeshInfo MakeMesh(List<MeshInfo> MeshInfoList, bool hasCollider, float margin)
    {
        this.margin = margin;
        ResetMesh();
        SetFirstPoint(MeshInfoList[0]);
        foreach (var info in MeshInfoList.Skip(1)) AddPoint(info);

        Node.Get<MeshRenderer>().Mesh = mesh = new() { Vertices = [.. vertices], Uvs = [.. uvs], Triangles = [.. centerTris] };
        mesh.RecalculateNormals();
        if (hasCollider) ActivatePhysics();
        else Node.Find<MeshCollider>()?.Enabled = false;
        return MeshInfoList[^1];
    }

    public void ResetMesh()
    {
        points.Clear();
        vertices.Clear();
        uvs.Clear();
        centerTris.Clear();
        (offset, xoffset) = (0, 0);
    }

    public void AddPoint(MeshInfo info)
    {
        points.Add(info.Pos);
        CreateMesh(info);
    }

    public void ActivatePhysics()
    {
        var collider = Node.Get<MeshCollider>();
        (collider.Mesh, collider.Convex, collider.Enabled) = (mesh, true, true);
    }

    protected virtual void CreateMesh(MeshInfo info)
    {
        AddEdges(info);
        xoffset += Vector3.Distance(points[^1], points[^2]) / uScrollSpeed;
        centerTris.AddRange(offset, offset + 1, offset + 2, offset + 1, offset + 3, offset + 2);
        offset += 2;
    }

    protected virtual void SetFirstPoint(MeshInfo info)
    {
        points.Add(info.Pos);
        AddEdges(info);
    }

    void AddEdges(MeshInfo info)
    {
        vertices.AddRange(info.Right, info.Left);
        uvs.AddRange(new(isClockwise ? 1 : margin, xoffset), new(isClockwise ? margin : 1, xoffset));
    }
}
