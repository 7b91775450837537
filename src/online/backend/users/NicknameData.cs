namespace Zorvane.Online.Backend;

/// <summary>The body of the requests about a nickname.</summary>
sealed class NicknameData(string name) : BaseData
{
    public readonly string nickname = name;
}
