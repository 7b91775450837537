using Zorvane.Foundation;

namespace Zorvane.Online.Backend;

/// <summary>The requests that could not be sent, oldest first, each as its kind name, a semicolon and its data.</summary>
public sealed class OfflinePersistentData : PersistentDataHelper<OfflinePersistentData>
{
    // Stored files hold these names, so they stay as they are wherever the classes move.
    static readonly (string Name, Type Class)[] Kinds = [("Tarvolin.Zorvane.GameScoreService", typeof(GameScoreService))];

    [Stored] List<string>? _Requests;

    public bool HasRequests => _Requests is { Count: > 0 };

    public static Type? GetType(string kindName) => Array.Find(Kinds, kind => kind.Name == kindName).Class;

    /// <summary>The name under which a request of this class is stored.</summary>
    public static string KindName(object service) =>
        Array.Find(Kinds, kind => kind.Class == service.GetType()).Name ?? service.GetType().ToString();

    public void Initialize() => _Requests ??= [];

    public void AddRequest(IOfflineService service)
    {
        (_Requests ??= []).Add($"{KindName(service)};{service.GetData()}");
        Save();
    }

    /// <summary>The oldest request, ready to send. Entries ahead of it that make no sense are dropped.</summary>
    public IServiceRequest? GetRequest()
    {
        for (; _Requests is [var entry, ..]; _Requests.RemoveAt(0))
        {
            if (entry.Split(';') is not [var kindName, var data] || GetType(kindName) is not { } kind)
                continue;
            var service = (IOfflineService)Activator.CreateInstance(kind)!;
            service.SetData(data);
            return (IServiceRequest)service;
        }
        return null;
    }

    public void RemoveRequest()
    {
        if (_Requests is not { Count: > 0 })
            return;
        _Requests.RemoveAt(0);
        Save();
    }
}
