using System.Globalization;

namespace Zorvane.Tests;

/// <summary>Gives the test another culture until it is disposed.</summary>
sealed class MachineCulture : IDisposable
{
    readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public MachineCulture(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public void Dispose() => CultureInfo.CurrentCulture = usual;
}
