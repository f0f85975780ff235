/*
 * Keeps one object per type argument: a service is found only under the exact type it was provided
 * as, and providing again replaces it.
 */
namespace Muster.Engine;

/// <summary>What lies outside the game, by interface.</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = [];

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
