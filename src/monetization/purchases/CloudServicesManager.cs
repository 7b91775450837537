using Zorvane.Platform;

namespace Zorvane.Monetization.Purchases;

/// <summary>Starts the online-services runtime by itself, for a scene that has no purchase layer to do so.</summary>
public sealed class CloudServicesManager : Component
{
    public enum STATE
    {
        NONE,
        INITIALIZING,
        READY,
        FAILED,
    }

    internal const string Production = "production";

    static readonly PerGame<STATE> state = new();

    public string environment = Production;

    public static STATE State => state.Value;

    protected override async void OnStart()
    {
        state.Value = STATE.INITIALIZING;
        try
        {
            await Services.Get<ICloudRuntime>().InitializeAsync(environment);
            state.Value = STATE.READY;
        }
        catch (Exception)
        {
            state.Value = STATE.FAILED;
        }
    }
}
