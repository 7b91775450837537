namespace Zorvane.Engine;

/// <summary>Makes <see cref="RecordJson"/> store a field that is not public, or a property's field under a given name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
