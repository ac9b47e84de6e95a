namespace Tolvaro.Game;

// The splash, adverts, balances, the daily bonus, store pages and quitting.
public sealed partial class Platform
{
    /// <summary>Screens narrower than this get the long middle banner.</summary>
    const int WideScreen = 800;

    public static void disableFakeLoading() => Tell("internalHideFakeLoading");
    public static void showFullScreenSmall() => Tell("internalShowFullScreenSmall");
    public static void showFullScreenSmallExit() => Tell("internalShowFullScreenExitSmall");
    public static void hideFullScreenSmall() => Tell("internalHideFullScreenSmall");
    public static bool isFullScreenSmallShowing() => Ask<bool>("internalIsFullScreenSmallShowing");
    public static bool isFullScreenSmallReady() => Ask<bool>("internalIsFulScreenSmallReady");

    /// <summary>The exit dialog never waits for an advert, host or not.</summary>
    public static bool willShowFullScreenSamll() => false;

    public static void showFeatureView(FeatureViewPosType position) => Tell("internalShowFeatureView", (int)position);
    public static void showFeatureView() => showFeatureView(Screen.Width < WideScreen ? FeatureViewPosType.MIDDLE_LONG : FeatureViewPosType.MIDDLE);
    public static void hideFeatureView() => Tell("internalHideFeatureView");
    public static void disableFeatureScreen() => Tell("internalDisableFeatureScreen");

    /// <summary>Whether the video buttons may be offered at all.</summary>
    public static bool CanShowAdsVersion() => Ask<bool>("CanShowAdsVersion");

    /// <summary>Whether a video can play now; never while a tutorial step is shown.</summary>
    public static bool IsAdsReady() => PlatformLinks.isInTurtorial?.Invoke() != true && Ask<bool>("internalIsVideoAvailable");

    /// <summary>The reward comes back later as <see cref="videoReward"/>.</summary>
    public static void playAds() => Tell("internalPlayAds");

    public static void setAdFree()
    {
        Tell("internalSetAdFreeTrue");
        hideFeatureView();
        hideFullScreenSmall();
    }

    public static bool getAdFree() => Ask<bool>("internalGetAdFree");

    /// <summary>The host's gold, or −1 without a host.</summary>
    public static int readCoins() => Ask(-1, "internalGetGoldAmounts");

    /// <summary>False without a host, so that the profile keeps the amount itself.</summary>
    public static bool saveCoins(int coins) => HandOver("internalSaveGoldAmounts", coins);

    public static int readMoney() => Ask(-1, "internalGetMoneyAmounts");
    public static bool saveMoney(int count) => HandOver("internalSaveMoneyAmounts", count);

    public static bool canShowDailyBonus() => Ask<bool>("internalCanShowBonus");

    /// <summary>True without a host, so that no daily reward is offered.</summary>
    public static bool hasGetTodayBonus() => Ask(true, "internalReadHasGetTodayBonus");

    public static void setDailyBonusDay() => Tell("internalSaveDailyBonus");
    public static int getDailyBonusDay() => Ask<int>("internalGetDailyBonusDay");

    public static void showMoreGames() => Tell("internalMoreGames");
    public static void rating() => Tell("internalDirectToMarket");
    public static void quitGame() => Tell("internalQuitGame");

    static bool HandOver(string method, int amount)
    {
        if (!HasHost) return false;
        Tell(method, amount);
        return true;
    }
}
