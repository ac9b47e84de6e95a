namespace Tolvaro.Game;

/// <summary>
/// The game's one line to its host: calls by method name, and callbacks to the object named "Platform". Without a host,
/// as in a debug build, every command does nothing and every query gives a fixed answer, so the game runs the same.
/// </summary>
public sealed partial class Platform : Behaviour, IHostReceiver
{
    public const float FAKE_LOADING_TIME = 5; // s
    public const int LIMITED_TIME_OFFER_TIME = 86400; // s
    public const int GOODS_COUNT = 12;

    /// <summary>The shortest splash wait, seconds.</summary>
    const float ShortestWait = 0.1f;

    /// <summary>The host method that answers true once the host is ready to take calls.</summary>
    const string Handshake = "bridgeReady";

    /// <summary>The host as the runtime hands it over; unset in a debug build.</summary>
    public static IHost? jc;

    /// <summary>The host that answers calls; none means no host, for every call.</summary>
    public static IHost? currentActivity;

    public static bool isInit;
    public static float lanuchWaitTime;
    public static bool hasWaitFakeLoadingOver;
    public static int remainLimitedTime;
    public static float remainLimitedStartTime;
    public static float limitedStartTime;
    public static Platform? instance;

    /// <summary>Connects to the host once per process and works out the splash wait.</summary>
    public static void init()
    {
        if (isInit) return;
        isInit = true;
        jc = App.IsDebugBuild ? null : App.Host;
        currentActivity = jc;
        if (currentActivity != null && !Ask<bool>(Handshake)) currentActivity = null;
        // The host reports how many milliseconds its splash has already shown; without one there is nothing to wait for.
        float shown = currentActivity?.Call("internalGetLeftTime") switch { float f => f, int i => i, _ => 0 };
        lanuchWaitTime = MathF.Max(HasHost ? FAKE_LOADING_TIME - shown / 1000 : 0, ShortestWait);
        limitedStartTime = Clock.RealTime;
        remainLimitedStartTime = remainLimitedTime = internaleGetRemainLimitedTime();
    }

    public static bool HasHost => currentActivity != null;

    public static void createBilling() => Tell("creatBilling");

    public void Receive(string method, string? argument)
    {
        switch (method)
        {
            case nameof(onAndroidCreate): onAndroidCreate(argument); break;
            case nameof(videoReward): videoReward(); break;
            case nameof(onPurcaseSuccess): onPurcaseSuccess(argument ?? ""); break;
            case nameof(onFullScreenSmallClosed): onFullScreenSmallClosed(); break;
            default: Log.Warning($"The host called \"{method}\", which the game does not have."); break;
        }
    }

    /// <summary>The host is up again after its splash: it is asked afresh, without another handshake.</summary>
    public void onAndroidCreate(string? _)
    {
        if (!hasWaitFakeLoadingOver) return;
        currentActivity = jc;
        createBilling();
        disableFakeLoading();
        hideFeatureView();
    }

    // The first bridge object stays for the whole run, under the name the host calls; later copies remove themselves.
    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Object.Root.Destroy();
            return;
        }
        instance = this;
        Object.Name = nameof(Platform);
        Object.Root.OutlivesScene = true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A host query; without a host, or with an answer of another kind, the default.</summary>
    static T Ask<T>(string method, params ReadOnlySpan<object> arguments) where T : struct =>
        currentActivity?.Call(method, arguments) is T answer ? answer : default;

    /// <summary>A host query with the answer it gives when there is no host.</summary>
    static T Ask<T>(T fallback, string method, params ReadOnlySpan<object> arguments) where T : struct =>
        currentActivity?.Call(method, arguments) is T answer ? answer : fallback;

    /// <summary>A host command; it does nothing without a host.</summary>
    static void Tell(string method, params ReadOnlySpan<object> arguments) => currentActivity?.Call(method, arguments);
}
