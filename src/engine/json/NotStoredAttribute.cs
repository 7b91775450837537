namespace Zorvane.Engine;

/// <summary>Makes <see cref="RecordJson"/> leave out a public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
