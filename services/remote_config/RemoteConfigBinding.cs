namespace Nimbra;

/// <summary>The link from one configured key to the member that takes its value.</summary>
public abstract class RemoteConfigBinding(string key)
{
    public string Key => key;

    public abstract void UpdateValue();

    public abstract void RegisterSelfWith(Dictionary<string, object> defaults);
}

/// <summary>A binding of one value type. It writes its default as soon as it is made.</summary>
public class RemoteConfigBinding<T> : RemoteConfigBinding where T : notnull
{
    bool hasRegistered;

    protected RemoteConfigBinding(string name, T defaultValue, Func<string, T> getter, Action<T> setter) : base(name)
    {
        (DefaultValue, Getter, Setter) = (defaultValue, getter, setter);
        setter(defaultValue);
    }

    public T DefaultValue { get; }
    public Func<string, T> Getter { get; }
    public Action<T> Setter { get; }

    public override void UpdateValue() => Setter(Getter(Key));

    public override void RegisterSelfWith(Dictionary<string, object> defaults)
    {
        if (!hasRegistered) defaults[Key] = DefaultValue;
        hasRegistered = true;
    }

    public override string ToString() => $"RemoteConfigBinding(Name:{Key}, DefaultValue:{DefaultValue})";
}

/// <summary>Binds a switch.</summary>
public sealed class RemoteConfigBindingBool(string name, bool defaultValue, Func<string, bool> getter, Action<bool> setter)
    : RemoteConfigBinding<bool>(name, defaultValue, getter, setter);

/// <summary>Binds a fraction.</summary>
public sealed class RemoteConfigBindingDouble(
    string name, double defaultValue, Func<string, double> getter, Action<double> setter)
    : RemoteConfigBinding<double>(name, defaultValue, getter, setter);

/// <summary>Binds a whole number.</summary>
public sealed class RemoteConfigBindingLong(string name, long defaultValue, Func<string, long> getter, Action<long> setter)
    : RemoteConfigBinding<long>(name, defaultValue, getter, setter);

/// <summary>Binds a text.</summary>
public sealed class RemoteConfigBindingString(
    string name, string defaultValue, Func<string, string> getter, Action<string> setter)
    : RemoteConfigBinding<string>(name, defaultValue, getter, setter);
