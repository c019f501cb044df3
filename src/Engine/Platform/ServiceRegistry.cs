namespace Velto.Engine;

/// <summary>The outside services of one game, by interface. The launcher fills it; a test replaces what it wants to control.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> owned = [];

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service) ? (T)service : throw new InvalidOperationException($"No {typeof(T).Name} is set.");

    public void Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable && !owned.Contains(disposable)) owned.Add(disposable);
    }

    public void Dispose() => owned.ForEach(service => service.Dispose());
}
