namespace Zorvane.Foundation.Diagnostics;

/// <summary>How much an entry of the <see cref="Log"/> matters.</summary>
public enum LOG_PRIORITY
{
    ALL = 0,
    TEST = 1,
    DEBUG = 2,
    INFO = 3,
    WARNING = 4,
    ERROR = 5,
    FATAL = 6,
    NONE = 7,
}
