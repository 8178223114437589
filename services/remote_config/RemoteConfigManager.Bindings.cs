/*
 * Connects marked component members to configured keys. Registering a scene makes one binding per
 * key, collects the members' present values as defaults and hands them to the client.
 * ActivateFetched later calls UpdateBindings, which writes the configured values into the members.
 * Until then a newly bound member keeps its own value.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nimbra;

// Marked members of scene components, into which activation writes the configured values.
public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// With these flags reflection does not return private members declared in a base class.
    /// </summary>
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<string, object> defaults = [];
    /// <summary>
    /// Concurrent because activation may walk it on a worker thread while a scene is being
    /// registered.
    /// </summary>
    readonly ConcurrentDictionary<string, RemoteConfigBinding> remoteConfigBindings = [];
    readonly Dictionary<Type, RemoteConfigMemberInfoPackage> remoteConfigMemberInfoPerType = [];

    public void RegisterRemoteConfigValuesInCurrentScene() => RegisterRemoteConfigValuesInScene([.. Scene.Roots]);

    /// <summary>Binds the marked members of the components on these nodes; their children are not searched.</summary>
    public void RegisterRemoteConfigValuesInScene(IEnumerable<Node> roots)
    {
        foreach (var root in roots)
        {
            foreach (var component in root.Components)
                if (component.GetType().HasCustomAttribute<RemoteConfigurableAttribute>(inherit: true)) Bind(component);
        }
        SetDefaults();
    }

    public void SetDefaults()
    {
        // A binding adds its default only once, so repeated calls do not rewrite it.
        foreach (var binding in remoteConfigBindings.Values) binding.RegisterSelfWith(defaults);
        Client.SetDefaults(defaults);
    }

    void UpdateBindings()
    {
        foreach (var binding in remoteConfigBindings.Values) binding.UpdateValue();
    }

    void Bind(Component component)
    {
        var type = component.GetType();
        // Reflection runs once per component type; further components of that type reuse the
        // arrays.
        if (!remoteConfigMemberInfoPerType.TryGetValue(type, out var members))
            remoteConfigMemberInfoPerType[type] = members =
                new(type.GetFields(InstanceMembers), type.GetProperties(InstanceMembers));
        foreach (var member in members.FieldInfo.Concat<MemberInfo>(members.PropertyInfo))
        {
            if (member.GetCustomAttribute<RemoteConfigValueAttribute>() is not { } marker) continue;
            var key = marker.Key ?? member.Name;
            // The last member bound to a key wins: an earlier one with the same key gets no more
            // updates.
            remoteConfigBindings[key] = RemoteConfigBindingFactory.Create(key, component, member);
        }
    }

    sealed record RemoteConfigMemberInfoPackage(FieldInfo[] FieldInfo, PropertyInfo[] PropertyInfo);
}
