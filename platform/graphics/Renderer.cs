namespace Engine;

/// <summary>A component that shows something in the world. Disabling it hides it.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> RunningRenderers = [];

    int slot;
    Material[] materials = [];
    bool ownsMaterials;

    /// <summary>One for each submesh. They may be in use by other renderers too.</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => (materials, ownsMaterials) = (value, false);
    }

    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. materials.Skip(1)];
    }

    /// <summary>Materials that are safe to change: the first call replaces the shared ones with copies.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!ownsMaterials) (materials, ownsMaterials) = (Array.ConvertAll(materials, material => material.Clone()), true);
            return materials;
        }
    }

    /// <summary>Shown in place of the materials' main texture on this renderer alone.</summary>
    public Texture? MainTextureOverride { get; set; }

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    internal static ListView<Renderer> Running => new(RunningRenderers);

    /// <summary>The point by whose distance the renderer is sorted.</summary>
    internal virtual Vector3 Centre => Node.Position;

    internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        slot = RunningRenderers.Count;
        RunningRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        (RunningRenderers[slot] = RunningRenderers[^1]).slot = slot;
        RunningRenderers.RemoveAt(RunningRenderers.Count - 1);
    }
}
