namespace Zorvane.Online.Backend;

/// <summary>A request's body. Its text form is the compact JSON of its fields, in the order they are declared.</summary>
public abstract class BaseData
{
    public override string ToString() => RecordJson.ToJson(this);
}
