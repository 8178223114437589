namespace Nimbra;

/// <summary>Marks a component that has members with a <see cref="RemoteConfigValueAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigurableAttribute : Attribute;

/// <summary>Binds a field or property to a configured value; without a key, to the one of the member's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute(string? key = null) : Attribute
{
    public string? Key => key;
}
