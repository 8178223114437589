/*
 * Turns a marked field or property into a RemoteConfigBinding. The public Create reads the
 * member's present value by reflection and wraps its setter; the private one picks the binding
 * class by type. The binding then reads the remote value by key and writes it to the component on
 * each update.
 */
using System.Reflection;

namespace Nimbra;

/// <summary>Makes the binding that suits a member's type. The member's present value becomes the default.</summary>
public static class RemoteConfigBindingFactory
{
    /// <summary>
    /// A property needs both a getter and a setter: it is read here, and making the binding writes
    /// the value straight back.
    /// </summary>
    public static RemoteConfigBinding Create(string key, Component component, MemberInfo member) => member switch
    {
        FieldInfo info => Create(key, info.FieldType, info.GetValue(component), value => info.SetValue(component, value)),
        PropertyInfo info => Create(key, info.PropertyType, info.GetValue(component), value => info.SetValue(component, value)),
        _ => throw new ArgumentException($"{member.Name} is neither a field nor a property."),
    };

    /// <summary>
    /// The order of the arms matters. Text comes first because string is not primitive and may be
    /// null, which becomes empty text. The next arm rejects enums and other non-primitive types,
    /// and the last one primitives such as byte. Float and int travel as double and long, and are
    /// cast back because SetValue does not narrow a boxed number.
    /// </summary>
    static RemoteConfigBinding Create(string key, Type type, object? current, Action<object> write) => current switch
    {
        _ when type == typeof(string) => new RemoteConfigBindingString(key, $"{current}", name => Read(name).StringValue, write),
        _ when !type.IsPrimitive => throw Unsupported(type),
        bool flag => new RemoteConfigBindingBool(key, flag, name => Read(name).BooleanValue, value => write(value)),
        float number => new RemoteConfigBindingDouble(key, number, name => Read(name).DoubleValue, value => write((float)value)),
        double number => new RemoteConfigBindingDouble(key, number, name => Read(name).DoubleValue, value => write(value)),
        int number => new RemoteConfigBindingLong(key, number, name => Read(name).LongValue, value => write((int)value)),
        long number => new RemoteConfigBindingLong(key, number, name => Read(name).LongValue, value => write(value)),
        _ => throw Unsupported(type),
    };

    /// <summary>
    /// Asks for the client at each read, so bindings hold no client of their own.
    /// </summary>
    static RemoteValue Read(string key) => Outside.Get<IRemoteConfig>().GetValue(key);

    static NotImplementedException Unsupported(Type type) => new("RemoteConfigBinding currently doesn't support " + type.Name);
}
