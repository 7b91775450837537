namespace Zorvane.Foundation.Diagnostics;

/// <summary>Which end of the on-screen log a new entry goes to.</summary>
public enum LOG_ORDER
{
    NEW_TO_OLD = 0,
    OLD_TO_NEW = 1,
}
