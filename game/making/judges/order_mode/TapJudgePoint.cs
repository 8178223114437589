/*
 * Copies a piece's look onto cloned ghost materials, then flashes their alpha until OnTap switches
 * the node off and stops the routine.
 */
namespace Pizza;

/// <summary>A flashing ghost of a piece: tap it, and the real piece falls there.</summary>
public sealed class TapJudgePoint : Component
{
    public required MeshRenderer meshRenderer;

    Material? ghostMaterial;
    Routine? flashCor;

    public void ChangeModel(Vector3 scale, Mesh? mesh, Material[] materials)
    {
        // Kept from the first call, because the renderer's materials are replaced below and a
        // later call would otherwise clone the previous ghost.
        ghostMaterial ??= meshRenderer.SharedMaterials[0];
        meshRenderer.Mesh = mesh;
        meshRenderer.SharedMaterials = Array.ConvertAll(materials, original =>
        {
            var ghost = ghostMaterial.Clone();
            ghost.MainTexture = original.MainTexture;
            // A textured piece keeps the ghost's own colour; only an untextured one needs its
            // colour to be recognised.
            if (original.MainTexture is null) ghost.Color = original.Color;
            return ghost;
        });
        meshRenderer.Node.LocalScale = scale;
        flashCor = StartRoutine(Flash());
    }

    public void OnTap()
    {
        Node.Active = false;
        flashCor?.Stop();
    }

    IEnumerator<Wait> Flash() => Flashing.Between(0.35f, 0.85f, alpha =>
    {
        foreach (var material in meshRenderer.SharedMaterials) material.Color = material.Color.WithAlpha(alpha);
    });
}
