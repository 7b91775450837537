using System.Globalization;

namespace Zorvane.UI.Shared;

/// <summary>The ways in which the interface writes an amount.</summary>
public static class AmountLabels
{
    public static void ShowAmount(this Label label, int amount, string prefix = "", string suffix = "") =>
        label.Text = prefix + amount.ToString(CultureInfo.InvariantCulture) + suffix;

    /// <summary>"+25": what there is to win.</summary>
    public static void ShowGain(this Label label, int amount) => label.ShowAmount(amount, "+");

    /// <summary>"x3": how many there are.</summary>
    public static void ShowCount(this Label label, int amount) => label.ShowAmount(amount, "x");
}
