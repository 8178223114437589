using System.Reflection;

namespace Nimbra;

/// <summary>Questions about a type or one of its members.</summary>
public static class ReflectionExtensions
{
    public static bool HasCustomAttribute<T>(this MemberInfo member, bool inherit) where T : Attribute =>
        Attribute.IsDefined(member, typeof(T), inherit);
}
