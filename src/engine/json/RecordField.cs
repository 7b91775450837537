using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>One stored field of a plain record, and whether its declaration allows null.</summary>
sealed record RecordField(FieldInfo Info, NullabilityInfo Nullability)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, RecordField[]> ByType = new();

    public string Name { get; } = Info.GetCustomAttribute<StoredAttribute>()?.Name ?? Info.Name;

    /// <summary>The stored fields of a record in declaration order, those of its base classes first.</summary>
    public static RecordField[] Of(Type type) => ByType.GetOrAdd(type, Find);

    static RecordField[] Find(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var fields = new List<RecordField>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            var declared = level.GetFields(Declared).Where(IsStored).OrderBy(field => field.MetadataToken);
            fields.InsertRange(0, declared.Select(field => new RecordField(field, nullability.Create(field))));
        }

        // A date or a set would otherwise be stored as {} and silently come back empty.
        if (fields.Count == 0 && type.Namespace?.Split('.')[0] == nameof(System))
            throw new NotSupportedException($"{type} cannot be stored in a record; mark the field [NotStored].");
        return [.. fields];
    }

    static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
        && !field.IsDefined(typeof(NotStoredAttribute))
        && !IsPlainDictionary(field.FieldType);

    static bool IsPlainDictionary(Type type) =>
        type.IsAssignableTo(typeof(IDictionary)) && !type.IsAssignableTo(typeof(IRecordHooks));
}
