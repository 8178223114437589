/*
 * Keeps one mesh in a vertex array with its own vertex and index buffers, and draws instances of
 * it. The constructor only lays out the attributes; Draw sends the data the first time, and again
 * whenever the mesh's version differs from the one last sent. The instance buffer belongs to the
 * caller, who must have filled it with MeshInstance values before Draw points the instance
 * attributes into it.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A mesh's buffers on the graphics card, kept up to date with it.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 4;

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout, vertexBuffer, indexBuffer;
    /// <summary>
    /// The versions last sent. While version is -1 nothing has gone up, which Upload also takes as
    /// the sign to ask for static storage; a mesh sent again gets dynamic.
    /// </summary>
    int version = -1, topologyVersion = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        PointAttributes(0, [3, 3, 2, 4], sizeof(Vertex), 0);
        for (var i = 0u; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            // Attributes 0 to 3 step with each vertex, 4 to 7 once per instance.
            gl.VertexAttribDivisor(i, i < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    public void Draw(int submesh, uint instanceBuffer, int firstInstance, int instances)
    {
        // The index buffer's binding is part of the vertex array, so this has to precede Upload,
        // which fills whichever index buffer is bound.
        gl.BindVertexArray(layout);
        if (version != mesh.Version) Upload();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The draw call takes no first instance, so the pointers move instead: at 64 bytes an
        // instance, a first instance of 3 starts at byte 192.
        PointAttributes(FirstInstanceAttribute, [4, 4, 4, 4], sizeof(MeshInstance), firstInstance * sizeof(MeshInstance));
        var (start, count) = mesh.Submesh(submesh).GetOffsetAndLength(mesh.Triangles.Length);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)instances);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void PointAttributes(uint attribute, ReadOnlySpan<int> sizes, int stride, int offset)
    {
        foreach (var size in sizes)
        {
            gl.VertexAttribPointer(attribute++, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += size * sizeof(float);
        }
    }

    void Upload()
    {
        var staged = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
            staged[i] = new(mesh.Vertices[i], At(mesh.Normals, i, Vector3.Up), At(mesh.Uvs, i, default), At(mesh.Colors, i, Color.White));
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The rented array may be longer than asked for, so only the part that was filled is sent.
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, staged.AsSpan(0, mesh.VertexCount), usage);
        ArrayPool<Vertex>.Shared.Return(staged);
        if (topologyVersion != mesh.TopologyVersion) gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, usage);
        (version, topologyVersion) = (mesh.Version, mesh.TopologyVersion);
    }

    static T At<T>(ReadOnlySpan<T> channel, int index, T fallback) => index < channel.Length ? channel[index] : fallback;

    /// <summary>
    /// Order and sizes must match the 3, 3, 2 and 4 floats that the constructor points at, from
    /// bytes 0, 12, 24 and 32.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}

/// <summary>One showing of a mesh: the three rows that take a point into the world, and a colour.</summary>
readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color)
{
    public static MeshInstance Of(in DrawItem item)
    {
        // Transforms keep their translation in the fourth row; transposed, each row gives one
        // world coordinate as a dot product with (x, y, z, 1). A move by 5 along x makes X (1, 0,
        // 0, 5).
        var rows = Matrix4x4.Transpose(item.Transform);
        return new(rows.X, rows.Y, rows.Z, item.Tint * item.Material.Color);
    }
}
