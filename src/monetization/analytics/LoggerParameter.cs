/*
 * Carries one named value for an analytics event. The constructor overload sets the type tag and
 * fills the matching value field, and Value reads that tag to pick the field again, which ToString
 * uses for printing.
 */
using System.Globalization;

namespace Zorvane.Monetization.Analytics;

/// <summary>One named, typed parameter of an analytics event.</summary>
public sealed class LoggerParameter
{
    public enum TYPE
    {
        STRING,
        LONG,
        DOUBLE,
    }

    /// <summary>
    /// The value fields that do not match the type keep their default, null or 0, so look at the
    /// type first or read through Value.
    /// </summary>
    public readonly string parameterName;
    public readonly TYPE type;
    public readonly string? parameterValueString;
    public readonly long parameterValueLong;
    public readonly double parameterValueDouble;

    public LoggerParameter(string name, string? value) =>
        (parameterName, type, parameterValueString) = (name, TYPE.STRING, value);

    /// <summary>
    /// An int argument lands here as well, since C# prefers the conversion to long over the one to
    /// double.
    /// </summary>
    public LoggerParameter(string name, long value) => (parameterName, type, parameterValueLong) = (name, TYPE.LONG, value);

    public LoggerParameter(string name, double value) => (parameterName, type, parameterValueDouble) = (name, TYPE.DOUBLE, value);

    public LoggerParameter(AnalyticsParam name, string? value) : this(name.ToString(), value) { }

    /// <summary>The value in its own type.</summary>
    public object? Value => type switch
    {
        TYPE.LONG => parameterValueLong,
        TYPE.DOUBLE => parameterValueDouble,
        _ => parameterValueString,
    };

    /// <summary>
    /// The invariant culture keeps the decimal point, so a double 1.5 named price prints as
    /// "price:1.5" under any system language.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{parameterName}:{Value}");
}
