using Zorvane.Platform;

namespace Zorvane.Sandbox.Adverts;

/// <summary>A test advert, which earns a made-up amount when it is first seen.</summary>
abstract class TestAd(long micros) : IAd
{
    public const string Marking = "Test advert";

    bool hasPaid;

    public event Action<AdValue>? Paid;

    public AdResponse Response { get; } = new(typeof(SandboxAdNetwork).FullName!);

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void CountImpression()
    {
        if (hasPaid)
            return;
        hasPaid = true;
        NextTick.Run(() => Paid?.Invoke(new(micros, "USD", AdValuePrecision.Estimated)));
    }
}
