namespace Zorvane.App.Configuration;

/// <summary>A key of the remote configuration with its built-in default.</summary>
public sealed class RemoteConfigVar<T>(string key, T? defaultValue)
{
    public string key = key;
    public T? defaultValue = defaultValue;
    public T? value = defaultValue;

    public RemoteConfigVar() : this("", default) { }

    public override string ToString() => $"{key}: {defaultValue} -> {value}";
}
