/*
 * Pours kernels one at a time in a routine and gives each a reference back to this popper.
 * TryToMerge collects pieces in mergePopcorn, and CombineMeshes, on a repeating timer that starts
 * with the first kernel, bakes them into the current mesh. It acts only on a full batch; until
 * then the pieces keep their own meshes.
 */
using Nimbra;

namespace Pizza.Popping;

/// <summary>
/// A popcorn machine: it pours out kernels, pops them, and merges those that have come to rest into a few meshes.
/// </summary>
public sealed class PopcornPopper : Component
{
    const float CombineInterval = 0.15f;

    public required Template popcorn;
    public required Material mergeMaterial;

    public bool popEnabled = true, popAtOnce, showCorn = true, sizzleCorn, popcornAudio;
    public float delayStart, spawnRate = 0.001f;
    public int spawnAmount = 300;
    public float spawnWidth = 0.02f, spawnHeight = 0.02f, spawnDepth = 0.02f;
    public Vector3 popForce = new(0.25f, 0.5f, 0.25f);
    public float delayMin = 1, delayMax = 3, sizzleMultiplier = 0.25f;

    public bool merge = true, mergeColliders;
    public float mergeDelay = 1, removeCollidersDelay = 10;

    /// <summary>How many pieces are merged at a time, and how many one mesh takes.</summary>
    public int mergeAmount = 1, mergeChunks = 100;

    readonly List<Popcorn> allPopcorn = [], mergePopcorn = [];
    MeshRenderer? combined;
    int allMergeCounter;

    /// <summary>
    /// The amount is checked too, since at 0 an empty batch would count as full: CombineMeshes
    /// would find 0 &lt; 0 false and rebuild the mesh on each tick.
    /// </summary>
    public bool Merges => merge && mergeAmount > 0;

    /// <returns>False while the batch is full.</returns>
    public bool TryToMerge(Popcorn piece)
    {
        if (mergePopcorn.Count >= mergeAmount) return false;

        mergePopcorn.Add(piece);
        return true;
    }

    protected override void OnStart()
    {
        if (mergeAmount <= 0) merge = false;
        StartRoutine(Pour());
    }

    IEnumerator<Wait> Pour()
    {
        yield return Wait.Seconds(delayStart);
        combined = CreateCombineFrags();
        while (allPopcorn.Count < spawnAmount)
        {
            yield return Wait.Seconds(spawnRate);
            if (!popEnabled) continue;

            // The list is empty only before the first Spawn, so the merge timer is started once.
            if (allPopcorn.Count == 0) this.After(mergeDelay, () => this.DoRepeatedly(CombineInterval, _ => CombineMeshes()));
            Spawn();
        }

        if (!popAtOnce) this.After(1, () => allPopcorn.ForEach(kernel => kernel.Pop(delayMin, delayMax)));
    }

    void Spawn()
    {
        var node = popcorn.Build();
        node.Position = Node.Position + Popcorn.Scatter(new Vector3(spawnWidth, spawnHeight, spawnDepth) / 2);
        node.EulerAngles = Popcorn.Scatter(new(180));

        var kernel = node.Get<Popcorn>();
        (kernel.popper, kernel.corn.Enabled) = (this, showCorn);
        allPopcorn.Add(kernel);
        Scene.Add(node);
        if (popAtOnce) kernel.Pop(delayMin, delayMax);
    }

    void CombineMeshes()
    {
        // The limit is tested before a batch is added, so a mesh can exceed it: with batches of 30
        // and a limit of 100 it grows to 30, 60, 90 and 120 pieces before a new one is begun.
        if (combined is null || allMergeCounter >= mergeChunks) (combined, allMergeCounter) = (CreateCombineFrags(), 0);
        if (!Merges || mergePopcorn.Count < mergeAmount) return;

        // The mesh built so far goes in as one more part, or the earlier batches would vanish when
        // Mesh is replaced.
        combined.Mesh = MeshTools.Combine(
            mergePopcorn.Select(piece => piece.popCorn).Append(combined)
                .Select(part => (part.Mesh ?? new(), part.Node.LocalToWorld)));
        if (mergeColliders) combined.Node.Get<MeshCollider>().Mesh = combined.Mesh;

        foreach (var piece in mergePopcorn)
        {
            // The merged collider takes over from the pieces, so their nodes can go; otherwise
            // only the renderer is switched off and the node stays.
            if (mergeColliders) piece.Node.DestroyLater();
            else piece.popCorn.Enabled = false;
        }

        allMergeCounter += mergePopcorn.Count;
        mergePopcorn.Clear();
    }

    MeshRenderer CreateCombineFrags()
    {
        var node = Scene.Create("MergedPopcorn");
        node.Add(new MeshCollider());
        return node.Add(new MeshRenderer { SharedMaterial = mergeMaterial, CastsShadows = false, ReceivesShadows = false });
    }
}
