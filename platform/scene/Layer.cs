namespace Engine;

/// <summary>A named class of nodes by which physics queries and cameras choose what they see.</summary>
public readonly record struct Layer
{
    static readonly List<string> Names = ["Default", "Ignore Raycast"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    /// <summary>Left out of queries that name no layers.</summary>
    public static Layer IgnoreRaycast => new(1);

    public int Index { get; }

    /// <summary>The layer of that name; the first use of a name makes it.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        return new(Names.IndexOf(name));
    }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString() => Names[Index];
}
