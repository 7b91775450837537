namespace Zorvane.Foundation;

/// <summary>A dictionary that a record can store, as two parallel lists.</summary>
public class UDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IRecordHooks where TKey : notnull
{
    [Stored] readonly List<TKey> keys = [];
    [Stored] readonly List<TValue> values = [];

    /// <summary>The keys as last stored or read. Enumerate the dictionary itself for the live pairs.</summary>
    public new List<TKey> Keys => keys;

    /// <summary>The values as last stored or read. Enumerate the dictionary itself for the live pairs.</summary>
    public new List<TValue> Values => values;

    /// <summary>Appends to the stored lists only; the dictionary gains the pair when it is next rebuilt from them.</summary>
    public void Add(KeyValuePair<TKey, TValue> pair)
    {
        keys.Add(pair.Key);
        values.Add(pair.Value);
    }

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        foreach (var pair in this)
            Add(pair);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        for (int i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}
