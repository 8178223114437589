namespace Engine;

/// <summary>
/// The services beyond the game (ad network, store, analytics and so on), each known by its interface. The host provides them.
/// </summary>
public static class Outside
{
    static readonly PerRun<Dictionary<Type, Lazy<object>>> Services = new(() => []);

    /// <summary>Names the service that is made on first use. A later call replaces an earlier one.</summary>
    public static void Provide<T>(Func<T> make) where T : class => Services.Value[typeof(T)] = new(make);

    public static T Get<T>() where T : class =>
        Services.Value.TryGetValue(typeof(T), out var service)
            ? (T)service.Value
            : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");
}
