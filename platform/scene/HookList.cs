/*
 * Dispatches the start and frame hooks without touching components that override none of them.
 * Component.SetRunning calls Enlist, which looks up the lists for the component's type and adds it
 * to each; Run then walks one list. Stopping removes nothing at once: the next Run drops the
 * member. The ListedFor flags on the component mirror its memberships, so both must change
 * together here.
 */
using System.Reflection;

namespace Engine;

[Flags]
enum Hooks { None = 0, Start = 1, PhysicsStep = 2, Update = 4, LateUpdate = 8 }

/// <summary>The running components that override one hook, in the order in which they began to run.</summary>
sealed class HookList(Hooks hook, string methodName, Action<Component> call)
{
    public static readonly HookList Start = new(Hooks.Start, nameof(Component.OnStart), c => c.OnStart());
    public static readonly HookList PhysicsStep = new(Hooks.PhysicsStep, nameof(Component.OnPhysicsStep), c => c.OnPhysicsStep());
    public static readonly HookList Update = new(Hooks.Update, nameof(Component.OnUpdate), c => c.OnUpdate());
    public static readonly HookList LateUpdate = new(Hooks.LateUpdate, nameof(Component.OnLateUpdate), c => c.OnLateUpdate());

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the four lists. Start must
    /// come first, because ListsFor tests only the first match for it.
    /// </summary>
    static readonly HookList[] All = [Start, PhysicsStep, Update, LateUpdate];
    static readonly Dictionary<Type, HookList[]> ByType = [];

    readonly List<Component> members = [];

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var lists)) ByType[type] = lists = ListsFor(type);
        foreach (var list in lists) list.Add(component);
    }

    public static void Reset()
    {
        foreach (var list in All) list.members.Clear();
    }

    /// <summary>Calls the hook, also on members that join meanwhile, and lets go of those that no longer need it.</summary>
    public void Run()
    {
        var kept = 0;
        // Count is read again on each pass, so members added by a hook are reached too. Survivors
        // slide down over the gaps: with A, B, C and B stopped, C moves to index 1 and one entry
        // is cut from the end.
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning) Visit(member);
            // IsRunning is tested again because the hook may have stopped its own component.
            // Clearing the flag lets a dropped component be listed again later.
            if (member.IsRunning && hook != Hooks.Start) members[kept++] = member;
            else member.ListedFor &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    static HookList[] ListsFor(Type type)
    {
        var overridden = Array.FindAll(All, list => list.IsOverriddenBy(type));
        // Start is added even when OnStart is not overridden, since only its pass sets IsStarted,
        // without which Visit calls no frame hook. A type overriding just OnUpdate gets Start and
        // Update.
        return overridden.Length == 0 || overridden[0] == Start ? overridden : [Start, .. overridden];
    }

    bool IsOverriddenBy(Type type) =>
        type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);

    void Add(Component component)
    {
        if ((component.ListedFor & hook) != 0 || hook == Hooks.Start && component.IsStarted) return;
        component.ListedFor |= hook;
        members.Add(component);
    }

    void Visit(Component member)
    {
        if (hook == Hooks.Start) member.IsStarted = true;
        // A component enlisted after the Start pass stays listed but uncalled until the next one.
        if (member.IsStarted) Log.Guard(member, call);
    }
}
