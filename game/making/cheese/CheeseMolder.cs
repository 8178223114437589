namespace Pizza;

/// <summary>
/// Keeps the melted cheese inside the crust. When baking starts it builds a surface that lies high everywhere but over the
/// inner dough; its material hides whatever cheese is below it.
/// </summary>
public sealed class CheeseMolder : Component
{
    const float Size = 16, InnerRate = 0.8f;
    const float PitHeight = -2, RimHeight = 0.75f;

    public required Material molderMat;
    public required Template sauceSurfacePrefab;

    /// <summary>Carries the collider of the inner dough, and is active only until the surface is built.</summary>
    public required Node miniMeshTrans;

    SauceSurface? sauceSurface;

    public void PrepareBake()
    {
        MakeMolder();
        sauceSurface?.Renderer.Enabled = true;
    }

    public void MakeMolder()
    {
        miniMeshTrans.Get<MeshCollider>().Mesh = ((NeoDough)CookingManager.Instance.MyDough)
            .GetMiniMesh(InnerRate, hasDepth: false, addDepth: 0);
        MakeSurface();
        miniMeshTrans.Active = false;
    }

    public void MakeSurface()
    {
        var centre = Node.Position;
        sauceSurface = sauceSurfacePrefab.Instantiate().Get<SauceSurface>();
        sauceSurface.BuildGrid(Size, (row, offset) =>
        {
            var ray = Ray.Down(centre + offset + Vector3.Up * 10);
            if (Physics.Raycast(ray, out _, 100, Layers.DoughMolder)) return offset with { Y = PitHeight };
            if (!Physics.Raycast(ray, out var hit, 100, Layers.Dough | Layers.DoughTable)) return null;
            return offset with { Y = row == 0 ? PitHeight : MathF.Max(hit.Point.Y, RimHeight) };
        });
        sauceSurface.Node.SetParent(Node);
        sauceSurface.Node.LocalPosition = Vector3.Zero;

        var renderer = sauceSurface.Renderer;
        (renderer.ReceivesShadows, renderer.CastsShadows, renderer.SharedMaterial, renderer.Enabled) =
            (false, false, molderMat, false);
        sauceSurface.UpdateCollisionState(false);
    }
}
