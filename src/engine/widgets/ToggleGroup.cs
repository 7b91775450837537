namespace Zorvane.Engine;

/// <summary>Toggles of which only one is on; a click on that one leaves it on.</summary>
public sealed class ToggleGroup
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        if (chosen != toggle)
            chosen?.IsOn = false;
        chosen = toggle;
    }
}
