namespace Zorvane.App.Configuration.Remote;

/// <summary>The price and the gate of one hint: "SHUFFLE", "LETTER" or "TILE".</summary>
public sealed class RC_Hint
{
    public string name = "";
    public int cost;
    public AvailabilityConditions availability_conditions = new();
}
