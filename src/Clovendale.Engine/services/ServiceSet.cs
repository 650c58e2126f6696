namespace Clovendale.Engine;

/// <summary>The services that a host gives a game, by the interface that each implements.</summary>
public sealed class ServiceSet : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Offers a service, in place of any earlier one of that type.</summary>
    public ServiceSet Add<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse())
            service.Dispose();
    }
}
