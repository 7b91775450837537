/*
 * Logs an error that names the calling member and, if given, its argument values. The three public
 * methods differ only in their prefix and leave the rest of the line to CallText; the compiler
 * fills in the caller's name when it is left out.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zorvane.Puzzle;

public static partial class Macros
{
    public static void PrintMissingCode(object obj, object?[]? values = null, [CallerMemberName] string caller = "") =>
        EngineLog.Error("MISSING CODE: " + CallText(obj, caller, values));

    public static void PrintDeprecatedCode(object obj, object?[]? values = null, [CallerMemberName] string caller = "") =>
        EngineLog.Error("DEPRECATED CODE: " + CallText(obj, caller, values));

    public static void PrintTODO(object obj, object?[]? values = null, [CallerMemberName] string caller = "") =>
        EngineLog.Error("TODO: " + CallText(obj, caller, values));

    static string CallText(object obj, string caller, object?[]? values)
    {
        // Uses the runtime type, so a call from an inherited method shows the derived class.
        string call = $"{obj.GetType().Name}.{caller}";
        // The values 3 and 1.5 end the line with " (3, 1.5)" in any culture; a null value leaves
        // an empty place.
        return values is null or []
            ? call
            : $"{call} ({string.Join(", ", values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)))})";
    }
}
