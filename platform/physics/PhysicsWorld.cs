/*
 * Files colliders by layer and, once a step, turns their queued changes into body updates and
 * trigger events. NoteChange queues a collider once, however often it changes. Step looks for the
 * trigger overlaps of the queued colliders, offers them to the simulation, moves the bodies and
 * only then tells both nodes of each new overlap. A change noted while the simulation is moving
 * that very collider is tested against triggers but not offered back to it.
 */
namespace Engine;

/// <summary>The running colliders, filed by layer, and the step that moves their bodies and fires their triggers.</summary>
sealed class PhysicsWorld : IDisposable
{
    static readonly PerRun<PhysicsWorld> Shared = new(() => new());

    readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];
    readonly LayerMask[] ignored = new LayerMask[32];
    readonly List<Collider> changed = [], triggers = [], meshes = [];
    readonly HashSet<(Collider Trigger, Collider Other)> overlapping = [];
    readonly List<(Collider Trigger, Collider Other)> entered = [];
    readonly Simulation simulation;

    PhysicsWorld() => simulation = new(this);

    public static PhysicsWorld Current => Shared.Value;

    public List<Collider> OnLayer(int index) => byLayer[index];

    /// <summary>
    /// Written both ways so that Collide can look at one side only: for layers 3 and 5, mask 3
    /// gains 5 and mask 5 gains 3.
    /// </summary>
    public void Ignore(Layer a, Layer b) => (ignored[a.Index], ignored[b.Index]) = (ignored[a.Index] | b, ignored[b.Index] | a);

    public bool Collide(Collider a, Collider b) => !ignored[a.FiledUnder.Index].Contains(b.FiledUnder);

    public void Add(Collider collider)
    {
        // FiledUnder remembers the list used, as the node's layer may differ by the time Remove or
        // Refile looks there.
        byLayer[(collider.FiledUnder = collider.Node.Layer).Index].Add(collider);
        if (collider is MeshCollider) meshes.Add(collider);
        collider.OnMoved();
    }

    public void Remove(Collider collider)
    {
        byLayer[collider.FiledUnder.Index].Remove(collider);
        meshes.Remove(collider);
        triggers.Remove(collider);
        foreach (var pair in overlapping)
            if (pair.Trigger == collider || pair.Other == collider) overlapping.Remove(pair);
        simulation.Remove(collider);
    }

    public void Refile(Collider collider)
    {
        byLayer[collider.FiledUnder.Index].Remove(collider);
        byLayer[(collider.FiledUnder = collider.Node.Layer).Index].Add(collider);
    }

    public void NoteChange(Collider collider)
    {
        var isSelfMoved = collider == simulation.Moving;
        if (isSelfMoved && triggers.Count == 0) return;
        // One change from elsewhere clears the mark until the queue is worked off, so a collider
        // moved by both the step and other code still reaches TakeIn.
        collider.IsSelfMoved = isSelfMoved && (!collider.IsQueued || collider.IsSelfMoved);
        if (!collider.IsQueued) changed.Add(collider);
        collider.IsQueued = true;
    }

    public void Step()
    {
        foreach (var mesh in meshes) mesh.CheckForChanges();
        TakeInChanges();
        if (Time.Delta > 0) simulation.Step(Time.Delta);

        foreach (var (trigger, other) in entered)
        {
            if (!trigger.IsRunning || !other.IsRunning) continue;
            trigger.Node.Tell(other, static (listener, other) => listener.OnTriggerEnter(other));
            other.Node.Tell(trigger, static (listener, trigger) => listener.OnTriggerEnter(trigger));
        }
        entered.Clear();
    }

    public void Dispose() => simulation.Dispose();

    void TakeInChanges()
    {
        // Triggers are registered first, so that a body queued ahead of a new trigger is still
        // tested against it.
        foreach (var collider in changed)
            if (collider is { IsRunning: true, IsTrigger: true } && !triggers.Contains(collider)) triggers.Add(collider);

        // Refused colliders close up at the front and stay queued: if only the second of three is
        // refused, it moves to index 0 and the rest is cut off.
        var kept = 0;
        for (var i = 0; i < changed.Count; i++)
        {
            var collider = changed[i];
            if (collider.IsRunning) FindOverlaps(collider);
            var isDone = !collider.IsRunning || collider.IsSelfMoved || simulation.TakeIn(collider);
            (collider.IsQueued, collider.IsSelfMoved) = (!isDone, false);
            if (!isDone) changed[kept++] = collider;
        }
        changed.RemoveRange(kept, changed.Count - kept);
    }

    void FindOverlaps(Collider collider)
    {
        // Reading the bounds also arms the node to report its next move.
        var bounds = collider.Bounds;
        if (collider.IsTrigger)
        {
            foreach (var layer in byLayer)
                foreach (var other in layer)
                    if (other.Body is not null || collider.Body is not null) Test(collider, other);
        }
        else if (triggers.Count > 0 && collider.Body is not null)
        {
            // While any pair is on record, even distant triggers are tested, because Test also
            // removes pairs that have parted.
            foreach (var trigger in triggers)
                if (overlapping.Count > 0 || trigger.Bounds.Overlaps(bounds)) Test(trigger, collider);
        }
    }

    void Test(Collider trigger, Collider other)
    {
        if (trigger == other || !Collide(trigger, other)) return;
        var overlaps = trigger.Bounds.Overlaps(other.Bounds) && other.Overlaps(trigger.Shape, trigger.Bounds);
        // Two triggers are recorded in one order only, and Add fails for a lasting overlap, so
        // neither is announced twice.
        if (!overlaps) overlapping.Remove((trigger, other));
        else if (!overlapping.Contains((other, trigger)) && overlapping.Add((trigger, other))) entered.Add((trigger, other));
    }
}
