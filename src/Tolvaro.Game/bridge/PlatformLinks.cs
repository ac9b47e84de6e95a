namespace Tolvaro.Game;

/// <summary>
/// What the host's callbacks reach beyond the profile: sounds, the tutorial's state and the entry scene's windows.
/// Each of those fills in its link when it is made and empties it when it goes; an empty link is skipped.
/// </summary>
public static class PlatformLinks
{
    /// <summary>The sound controller's <c>play</c>.</summary>
    public static Action<AudioType>? playSound;

    /// <summary>A tutorial step is shown.</summary>
    public static Func<bool>? isInTurtorial;

    /// <summary>The money shop window exists and is active.</summary>
    public static Func<bool>? isMoneyShopShown;

    /// <summary>The energy window exists.</summary>
    public static Func<bool>? isEnergyWindowOpen;

    /// <summary>The hangar overlay exists.</summary>
    public static Func<bool>? isPlaneShowOpen;

    /// <summary>The showroom camera leaves its close-up of the current plane.</summary>
    public static Action? leaveShowroomCloseUp;

    /// <summary>Show a new balance in the entry scene's top bar; false when there is no top bar.</summary>
    public static Func<int, bool>? topBarGold, topBarMoney;

    /// <summary>Show a new balance in the shop's balance window; false when it is not open.</summary>
    public static Func<int, bool>? shopValueGold, shopValueMoney;

    /// <summary>The entry scene marks and opens the reward pop-up after a video.</summary>
    public static Action? showRewardVideoPopWindow;

    /// <summary>The exit dialog lays itself out again without the interstitial.</summary>
    public static Action? onPlatfomFullScreenSmallClosed;
}
