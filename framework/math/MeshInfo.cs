/// <summary>A point of a path, with the edges of a ribbon on either side of it.</summary>
public sealed class MeshInfo(Vector3 pos = default, Vector3 normalizedVec = default)
{
    public MeshInfo(Vector3 pos, Vector3 right, Vector3 left) : this(pos) => SetMeshWidth(right, left);

    public Vector3 Pos { get; set; } = pos;
    public Vector3 DirectVec { get; set; } = normalizedVec;
    public Vector3 Right { get; set; }
    public Vector3 Left { get; set; }

    public float Width => Vector3.Distance(Right, Pos);
    public Vector3 HorizontalVec => (Right - Pos).Normalized;

    public void UpdateInfo(Vector3 center, Vector3 right, Vector3 left) => (Pos, Right, Left) = (center, right, left);

    public void SetMeshWidth(Vector3 right, Vector3 left) => (Right, Left) = (right, left);

    public void SetDirect(Vector3 direct) => DirectVec = direct;
}
