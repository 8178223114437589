namespace Engine;

/// <summary>How a surface takes light.</summary>
public enum Shading { Lit, Unlit }

/// <summary>How a surface combines with what is behind it. Only opaque surfaces leave depth behind.</summary>
public enum Blending { Opaque, Alpha, Additive }

/// <summary>The few surfaces that need more than colour and light.</summary>
public enum Surface
{
    Plain,

    /// <summary>A thick wet coat that shows where <see cref="Material.MaskName"/> has been painted.</summary>
    Painted,

    /// <summary>Never seen. Wherever it lies above height 0, it hides the <see cref="Masked"/> surfaces.</summary>
    Mask,

    /// <summary>One level coat, textured from above, however many meshes it is made of.</summary>
    Masked,

    /// <summary>Worn away from below by the share <see cref="Material.WearName"/> of its height.</summary>
    Worn,
}

/// <summary>The look of a surface: its colour is <see cref="Color"/> times <see cref="MainTexture"/> times the vertex colour.</summary>
public sealed class Material
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    /// <summary>A texture whose alpha says where the surface shows.</summary>
    public const string MaskName = "_AlphaTex";

    public const string WearName = "_Threshold";

    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    Dictionary<string, object> properties = [];
    Dictionary<string, float> floats = [];
    HashSet<string> keywords = [];

    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }

    /// <summary>From 0 (matt) to 1 (wet).</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; }

    public bool DoubleSided { get; set; }
    public Surface Surface { get; set; }
    public bool TakesDecals { get; set; }

    /// <summary>How many units nearer the eye the surface counts, so that it shows on one that it lies on.</summary>
    public float DepthBias { get; set; }

    /// <summary>
    /// Whether the bias shrinks with the surface's height against its width: what it must clear flattens with it when it is
    /// squashed, and so does the room above it.
    /// </summary>
    public bool SquashesDepthBias { get; set; }

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue
    {
        get => field != 0 ? field : Blending == Blending.Opaque ? OpaqueQueue : TransparentQueue;
        set;
    }

    public Color GetColor(string name) => name == ColorName ? Color : properties.GetValueOrDefault(name) as Color? ?? default;

    public void SetColor(string name, Color value)
    {
        if (name == ColorName) Color = value;
        else properties[name] = value;
    }

    public Texture? GetTexture(string name) => name == MainTextureName ? MainTexture : properties.GetValueOrDefault(name) as Texture;

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTextureName) MainTexture = value;
        else if (value is null) properties.Remove(name);
        else properties[name] = value;
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public void ClearKeywords() => keywords.Clear();

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        (copy.properties, copy.floats, copy.keywords) = (new(properties), new(floats), [.. keywords]);
        return copy;
    }
}
