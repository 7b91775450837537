namespace Zorvane.Foundation;

/// <summary>Tells a singleton base which resource to make a manager from, and whether it survives scene loads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAssetAttribute(string name, bool persistent) : Attribute
{
    public SingletonAssetAttribute(string name) : this(name, false) { }

    public SingletonAssetAttribute(bool persistent) : this("", persistent) { }

    /// <summary>The path of a registered template; empty means none.</summary>
    public string Name { get; } = name;

    public bool Persistent { get; } = persistent;
}
