namespace Zorvane.Engine;

/// <summary>A record that prepares its fields before <see cref="RecordJson"/> writes them and tidies up after reading.</summary>
public interface IRecordHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
