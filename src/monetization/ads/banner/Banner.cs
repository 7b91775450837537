/*
 * Holds what banner units share: the state and size events, the last size, and the basic steps of
 * a request. A unit's Request begins with BeginRequest, a finished load ends in OnLoaded, and Hide
 * returns the state to None.
 */
namespace Ferrox.Ads;

/// <summary>The strip along the top or the bottom of the screen, which shows as soon as it has loaded.</summary>
public abstract class Banner : AdUnit<Banner, BannerState>
{
    static readonly PerGame<Vector2> _Size = new();
    static readonly PerGame<Action<Vector2>?> sizeChanged = new();

    public static event Action<BannerState>? OnBannerStateChange
    {
        add => StateChanged += value;
        remove => StateChanged -= value;
    }

    public static event Action<Vector2>? OnBannerSizeChange
    {
        add => sizeChanged.Value += value;
        remove => sizeChanged.Value -= value;
    }

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => _Size.Value;
        // Listeners are called on each assignment, even when the size is the same as before.
        internal set
        {
            _Size.Value = value;
            sizeChanged.Value?.Invoke(value);
        }
    }

    public override void Initialize(string code)
    {
        base.Initialize(code);
        // Earlier than any clock reading, since a DateTime's ticks are never negative.
        LastRequestTime = long.MinValue;
    }

    public virtual void Request(bool isTop) => BeginRequest();

    public virtual void Hide() => State = BannerState.None;

    public abstract Vector2 GetSize();

    /// <summary>
    /// AdMobBanner calls this first, so the state is already Showing when its view is told to
    /// appear.
    /// </summary>
    protected internal override void OnLoaded() => State = BannerState.Showing;
}
