using System.Globalization;

namespace Zorvane.App;

/// <summary>Local times as the save store's files hold them.</summary>
static class StoredDate
{
    const string Format = "yyyyMMddHHmmss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Null for a value that is missing or is no such time.</summary>
    public static DateTime? Read(JsonData? node) =>
        DateTime.TryParseExact(node?.AsText, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;
}
