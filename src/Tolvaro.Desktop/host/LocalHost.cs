using System.Globalization;

namespace Tolvaro.Desktop;

/// <summary>
/// The desktop's stand-in for the phone's host. It shows no adverts, keeps the balances and the bonus calendar in the
/// player's own profile under "host." keys, so that a purchase is saved with the rest or not at all, and uses no network.
/// </summary>
public sealed partial class LocalHost : IHost
{
    public const string Prefix = "host.";
    const string GoldKey = Prefix + "gold", MoneyKey = Prefix + "money", AdFreeKey = Prefix + "adfree", OfferEndKey = Prefix + "offerend";

    /// <summary>How long the title card of a rewarded video shows, seconds.</summary>
    public const float VideoLength = 4;

    /// <summary>What the host says its splash has shown, milliseconds: all of it, so the game does not wait.</summary>
    const float SplashShown = 5000;

    const int NoBalance = -1;

    const string NoStorePages = "There are no store pages in this edition.";

    readonly List<(string Method, string? Argument)> callbacks = [];

    // Answers are boxed once, since screens ask some questions every frame.
    static readonly object Yes = true, No = false, Shown = SplashShown;

    /// <summary>A short message for the window to show over the game.</summary>
    public event Action<string>? Toast;

    /// <summary>The rewarded video now showing, for the window to draw; null when none is.</summary>
    public RewardedVideo? Video { get; private set; }

    public event Action<RewardedVideo?>? VideoChanged;

    static Preferences Store => App.Preferences;

    static long Now => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    public object? Call(string method, params ReadOnlySpan<object> arguments)
    {
        if (method.StartsWith("flurryEvent_", StringComparison.Ordinal))
        {
            Log.Info($"analytics {method} {string.Join(' ', arguments.ToArray().Select(Text))}");
            return null;
        }
        switch (method)
        {
            case "bridgeReady": return Yes;
            case "internalGetLeftTime": return Shown;
            case "creatBilling" or "internalHideFakeLoading" or "internalShowFullScreenSmall" or "internalShowFullScreenExitSmall"
                or "internalHideFullScreenSmall" or "internalShowFeatureView" or "internalHideFeatureView" or "internalDisableFeatureScreen":
                return null;
            case "internalIsFullScreenSmallShowing" or "internalIsFulScreenSmallReady": return No;
            case "CanShowAdsVersion": return Yes;
            case "internalIsVideoAvailable": return Video == null ? Yes : No;
            case "internalPlayAds": PlayVideo(); return null;
            case "internalSetAdFreeTrue": Store.Write(AdFreeKey, 1); return null;
            case "internalGetAdFree": return Store.ReadInt(AdFreeKey) == 1 ? Yes : No;
            // Until it has kept a balance the host has none, and the game goes on with what a run without it saved.
            case "internalGetGoldAmounts": return Store.ReadInt(GoldKey, NoBalance);
            case "internalSaveGoldAmounts": Store.Write(GoldKey, Whole(arguments, 0)); return null;
            case "internalGetMoneyAmounts": return Store.ReadInt(MoneyKey, NoBalance);
            case "internalSaveMoneyAmounts": Store.Write(MoneyKey, Whole(arguments, 0)); return null;
            // The calendar is always at hand: the window opens even on a day whose reward is taken, and says so.
            case "internalCanShowBonus": return Yes;
            case "internalReadHasGetTodayBonus": return HasTakenBonus() ? Yes : No;
            case "internalSaveDailyBonus": TakeBonus(); return null;
            case "internalGetDailyBonusDay": return BonusDay();
            case "internalMoreGames" or "internalDirectToMarket": Say(NoStorePages); return null;
            case "internalQuitGame": App.Quit(); return null;
            case "internalGetRemainLimitedTime": return (int)Math.Clamp(Seconds(OfferEndKey) - Now, 0, int.MaxValue);
            case "internalSaveTimeLimitedOffer": SaveOffer(Whole(arguments, 0) == 1); return null;
            case "internalSetNotification": Schedule(Whole(arguments, 0), Whole(arguments, 1), Long(arguments, 2), Text(arguments, 4)); return null;
            case "internalCancelNotification": Cancel(Whole(arguments, 0)); return null;
            case "callBilling": Confirm(Whole(arguments, 0)); return null;
            default:
                Log.Warning($"The local host has no \"{method}\".");
                return null;
        }
    }

    /// <summary>At the start of every frame: callbacks asked for in earlier frames, the video and notifications that fall due.</summary>
    public void Step()
    {
        if (callbacks.Count > 0 && Scene.Current.Find(nameof(Platform))?.Find<IHostReceiver>() is { } receiver)
        {
            var due = callbacks.ToArray();
            callbacks.Clear();
            foreach (var (method, argument) in due) receiver.Receive(method, argument);
        }
        StepVideo();
        StepNotices();
    }

    /// <summary>A purchase costs nothing here: it is confirmed on the next frame.</summary>
    void Confirm(int product)
    {
        if (product >= 0 && product < Platform.GOODS_ID.Length) callbacks.Add(("onPurcaseSuccess", Platform.GOODS_ID[product]));
    }

    void SaveOffer(bool completed) => Store.Write(OfferEndKey, (completed ? 0 : Now + Platform.LIMITED_TIME_OFFER_TIME).ToString(CultureInfo.InvariantCulture));

    /// <summary>A toast for the window to show, such as a store page that is not there or a profile that cannot be saved.</summary>
    public void Say(string message)
    {
        Log.Info("toast: " + message);
        Toast?.Invoke(message);
    }

    static long Seconds(string key) =>
        long.TryParse(Store.ReadString(key, "0"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) ? value : 0;

    static int Whole(ReadOnlySpan<object> arguments, int index) => index < arguments.Length && arguments[index] is int value ? value : 0;

    static long Long(ReadOnlySpan<object> arguments, int index) => index < arguments.Length ? arguments[index] switch { long l => l, int i => i, _ => 0 } : 0;

    static string Text(ReadOnlySpan<object> arguments, int index) => index < arguments.Length ? Text(arguments[index]) : "";

    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
