using System.Diagnostics.CodeAnalysis;

namespace Pendrel;

/// <summary>Asks an event whether anyone is listening.</summary>
public static class MulticastDelegateExtensions
{
    // A delegate that loses its last subscriber becomes null.
    public static bool IsNullOrEmpty([NotNullWhen(false)] this MulticastDelegate? d) => d is null;
}
