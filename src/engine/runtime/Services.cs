using System.Collections.Concurrent;

namespace Zorvane.Engine;

/// <summary>The outside services and the settings of the running game, found by their type.</summary>
public static class Services
{
    static readonly PerGame<ConcurrentDictionary<Type, object>> installed = new(() => new());

    /// <summary>Installs a service, or a settings record, in place of any earlier one.</summary>
    public static T Add<T>(T service) where T : class => (T)(installed.Value[typeof(T)] = service);

    public static T? Find<T>() where T : class => installed.Value.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");

    /// <summary>The installed settings record of this type, else the one in the settings file, else its defaults.</summary>
    public static T Settings<T>() where T : class, new() => Find<T>() ?? Add(Runtime.Current.Setup.Settings.Read<T>());
}
