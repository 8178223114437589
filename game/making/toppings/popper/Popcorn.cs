/*
 * Takes a kernel from sizzling to merged. Pop schedules Burst, which swaps the renderers, kicks
 * the body and starts MergeMe; until then the physics step shakes the kernel if its popper asks
 * for it. Popper settings drive all of this, and without a popper a kernel still changes its look
 * but gets no sound, kick or merge.
 */
namespace Pizza.Popping;

/// <summary>One kernel of a <see cref="PopcornPopper"/>: it sizzles, pops, jumps, freezes and is merged.</summary>
public sealed class Popcorn : Component
{
    const float RetryInterval = 0.1f;

    /// <summary>The popped model, on a child, and the kernel's.</summary>
    public required MeshRenderer popCorn, corn;

    public PopcornPopper? popper;

    /// <summary>Seconds from the call to pop to the pop.</summary>
    public float delay;

    public bool popped;

    RigidBody Body => field ??= Node.Get<RigidBody>();

    public void Pop(float minDelay, float maxDelay)
    {
        delay = Rng.Range(minDelay, maxDelay);
        this.After(delay, Burst);
    }

    /// <summary>A random point of the box with these half sizes.</summary>
    internal static Vector3 Scatter(Vector3 reach) =>
        new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * reach;

    protected override void OnStart() => popCorn.Node.Find<BoxCollider>()?.Size /= 2;

    protected override void OnPhysicsStep()
    {
        if (!popped && popper is { sizzleCorn: true } && corn.Node.Active)
            AddForce(Scatter(popper.popForce * popper.sizzleMultiplier));
    }

    /// <summary>
    /// Force times step over mass is a change of velocity, so heavier kernels move less.
    /// </summary>
    void AddForce(Vector3 force) => Body.AddVelocity(force * Time.Step / Body.Mass);

    void Burst()
    {
        (popped, corn.Enabled, popCorn.Enabled) = (true, false, true);
        // Undoes the halving in OnStart, giving the popped model its full box.
        popCorn.Node.Find<BoxCollider>()?.Size *= 2;
        popCorn.Node.Find<Collider>()?.Enabled = true;
        if (popper is null) return;

        if (popper.popcornAudio && Node.Find<AudioSource>() is { Clip: { } clip } source)
        {
            source.Pitch = Rng.Range(0.75f, 1);
            source.PlayOneShot(clip, Rng.Value());
        }

        var kick = Scatter(popper.popForce);
        // The absolute value keeps a pop from kicking downwards into the pan.
        AddForce(kick with { Y = MathF.Abs(kick.Y) });
        StartRoutine(MergeMe(popper));
        if (popper is { mergeColliders: false, removeCollidersDelay: > 0 })
            this.After(popper.removeCollidersDelay, () => popCorn.Node.Find<Collider>()?.DestroyLater());
    }

    IEnumerator<Wait> MergeMe(PopcornPopper into)
    {
        yield return Wait.Seconds(into.mergeDelay);
        // Freezing first holds the kernel still while it retries every 0.1 seconds; it keeps its
        // collider and body until the popper accepts it, even if merging is switched on late.
        Body.IsKinematic = true;
        while (!into.Merges || !into.TryToMerge(this)) yield return Wait.Seconds(RetryInterval);
        Node.Find<Collider>()?.DestroyLater();
        Body.DestroyLater();
    }
}
