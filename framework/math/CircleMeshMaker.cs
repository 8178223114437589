namespace Pendrel;

/// <summary>Makes a fan of triangles round a centre.</summary>
public static class CircleMeshMaker
{
    public static MeshInfo MakeMesh(Vector3 center, List<Vector3> circlePointList)
    {
        var fan = new MeshInfo { vertices = [center, .. circlePointList] };
        for (var i = 1; i <= circlePointList.Count; i++) fan.tris.AddRange(0, i % circlePointList.Count + 1, i);
        return fan;
    }

    /// <summary>A fan's vertices and triangle indices.</summary>
    public sealed class MeshInfo
    {
        public List<Vector3> vertices = [];
        public List<int> tris = [];
    }
}
