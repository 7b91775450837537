using System.Globalization;
using Zorvane.Platform;

namespace Ferrox.Ads;

/// <summary>
/// A unit of an advert format. A unit knows only its id: the static members hold what all units of the format share,
/// so a request by any of them replaces the format's advert.
/// </summary>
public abstract class AdUnit<TUnit, TState> where TUnit : AdUnit<TUnit, TState> where TState : struct, Enum
{
    /// <summary>A moment near the start of the tick scale: after a request made then, the next one is due.</summary>
    protected const long LongAgo = TimeSpan.TicksPerHour;

    const string MissingError = "Error null";

    // Every format has states of these names, though not under the same numbers.
    static readonly TState None = Enum.Parse<TState>(nameof(None));
    static readonly TState Requesting = Enum.Parse<TState>(nameof(Requesting));
    static readonly TState RequestFailed = Enum.Parse<TState>(nameof(RequestFailed));
    static readonly TState Failed = Enum.Parse<TState>(nameof(Failed));
    static readonly PerGame<TState> _state = new();
    static readonly PerGame<Shared> shared = new(() => new());

    string _Code = "";

    public static event UserLVTPaidEvent? OnUserLVTPaidEvent { add => Format.Paid += value; remove => Format.Paid -= value; }

    protected static event Action<TState>? StateChanged { add => Format.Changed += value; remove => Format.Changed -= value; }

    public static TState State
    {
        get => _state.Value;
        protected set
        {
            if (Is(value))
                return;
            _state.Value = value;
            Format.Changed?.Invoke(value);
        }
    }

    /// <summary>The unit that was requested last.</summary>
    public static TUnit? Current => Format.Current;

    /// <summary>In ticks of the local clock. It is set back to make the next request due.</summary>
    public static long LastRequestTime { get => Format.LastRequestTime; protected set => Format.LastRequestTime = value; }

    public static bool IsPremium => Format.IsPremium;
    public static string ErrorCode => Format.ErrorCode;
    public static string ErrorMessage => Format.ErrorMessage;

    public string Code => _Code;

    internal static bool IsRequesting => Is(Requesting);
    internal static long TicksSinceRequest => Clock.Now.Ticks - LastRequestTime;

    /// <summary>How old the format's advert really is, in ticks, whatever has been done to hurry the next request.</summary>
    internal static long AdvertAge => Clock.Now.Ticks - Format.AdvertRequestTime;

    static Shared Format => shared.Value;

    public static void ForceUpdate() => LastRequestTime = 0;

    public static void OnCascadeFailed() => State = Failed;

    public void SetPremium(bool isPremium) => Format.IsPremium = isPremium;

    public virtual void Initialize(string code)
    {
        _Code = code;
        Format.ErrorCode = Format.ErrorMessage = "";
        State = None;
        LastRequestTime = LongAgo;
    }

    protected internal abstract void OnLoaded();

    protected internal virtual void OnClosed() => State = None;

    protected internal virtual void OnFailedToLoad() => State = RequestFailed;

    protected internal virtual void OnPaidEvent(UserLVTPaidEventData args) => Format.Paid?.Invoke(args);

    protected void BeginRequest()
    {
        LastRequestTime = Format.AdvertRequestTime = Clock.Now.Ticks;
        Format.ErrorCode = Format.ErrorMessage = "";
        Format.Current = (TUnit)this;
        State = Requesting;
    }

    protected void FailLoad(AdError? error)
    {
        Format.ErrorCode = error?.Code.ToString(CultureInfo.InvariantCulture) ?? MissingError;
        Format.ErrorMessage = error?.Message ?? MissingError;
        OnFailedToLoad();
    }

    protected void ReportPaymentsOf(IAd advert) =>
        advert.Paid += value => OnPaidEvent(UserLVTPaidEventData.From(value, Code, advert.Response));

    /// <summary>Lets a crash report name the network whose advert was on screen.</summary>
    protected static void NoteNetwork(string crashKey, IAd advert) =>
        Services.Get<ICrashReporter>().SetCustomKey(crashKey, advert.Response?.MediationAdapterClassName);

    static bool Is(TState state) => EqualityComparer<TState>.Default.Equals(_state.Value, state);

    sealed class Shared
    {
        public TUnit? Current;
        public long LastRequestTime, AdvertRequestTime;
        public bool IsPremium;
        public string ErrorCode = "", ErrorMessage = "";
        public Action<TState>? Changed;
        public UserLVTPaidEvent? Paid;
    }
}
