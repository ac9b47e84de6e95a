/*
 * Carries the traffic with the host about notifications, purchases and rewards. The static methods
 * send commands through Tell, while Receive runs the instance methods when the host calls back;
 * those change the balances in GameData and then the display through PlatformLinks. A purchase
 * spans both directions: callBilling sends a number, and onPurcaseSuccess later gets a product
 * name, whose index in GOODS_ID selects the amount in COINS_ADD. These arrays must therefore keep
 * the same order.
 */
namespace Tolvaro.Game;

// Notifications, purchases and the host's callbacks for rewards and adverts.
public sealed partial class Platform
{
    /// <summary>The title that every notification carries.</summary>
    public const string NOTIFICATION_TITLE = "Tolvaro";

    /// <summary>Notification texts by <see cref="NotificationType"/>.</summary>
    public static readonly string[] notification =
    [
        "Your energy is full, don't waste it!",
        "Captain!Daily reward is here!",
        "Captain!Passengers are waiting to take off.",
        "Maintenance completed!",
        "Special promotion is near the end.",
    ];

    /// <summary>
    /// Names count from 1 but indexes from 0: index 0 is "product_1" and index 11 is "product_12".
    /// </summary>
    public static readonly string[] GOODS_ID = [.. Enumerable.Range(1, GOODS_COUNT).Select(k => "product_" + k)];

    /// <summary>What each product adds: the first six are gold, the rest money.</summary>
    public static readonly int[] COINS_ADD = [40, 104, 240, 540, 1360, 2800, 10000, 26000, 60000, 130000, 340000, 700000];

    public static readonly float[] GOODS_PRICE = [1.99f, 4.99f, 9.99f, 19.99f, 49.99f, 99.99f, 1.99f, 4.99f, 9.99f, 19.99f, 49.99f, 99.99f];

    /// <summary>
    /// These mark where COINS_ADD changes currency: index 5 adds 2800 gold, index 6 adds 10000
    /// money. They must move with the array.
    /// </summary>
    const int LastGoldProduct = 5, FirstMoneyProduct = 6;

    /// <summary>A video watched in the money shop pays this much money.</summary>
    const int VideoMoney = 200;

    /// <param name="delay">Milliseconds.</param>
    public static void setNotification(int id, int hasGetReward, long delay, string title, string message) =>
        Tell("internalSetNotification", id, hasGetReward, delay, title, message);

    public static void cancleNotification(int id) => Tell("internalCancelNotification", id);

    /// <summary>
    /// Runs over the ids 0 to 4, which leaves out the enum's NULL and END; a notification added
    /// outside Energy to Sale would not be cancelled.
    /// </summary>
    public static void cancleAllNotification()
    {
        if (!HasHost) return;
        for (int id = (int)NotificationType.Energy; id <= (int)NotificationType.Sale; id++) cancleNotification(id);
    }

    /// <summary>True when the purchase went to the host; the currency arrives with <see cref="onPurcaseSuccess"/>.</summary>
    public static bool callBilling(int id)
    {
        if (id < 0 || id >= GOODS_COUNT)
        {
            Log.Error("callBilling error: wrong id");
            return false;
        }
        // False tells the caller that nothing was sent, and no coin sound is played.
        if (!HasHost) return false;
        Tell("callBilling", id);
        PlatformLinks.playSound?.Invoke(AudioType.GetCoin);
        Log.Info("callBilling " + id);
        return true;
    }

    /// <summary>
    /// The reward depends on what is open when the callback arrives, not when the video was
    /// started: the money shop comes first, then the energy window, and otherwise one gold is paid.
    /// An empty link counts as not open.
    /// </summary>
    public void videoReward()
    {
        if (PlatformLinks.isMoneyShopShown?.Invoke() == true)
        {
            GameData.setMoney(GameData.money + VideoMoney);
            PlatformLinks.playSound?.Invoke(AudioType.GetCoin);
            PlatformLinks.topBarMoney?.Invoke(GameData.money);
        }
        else if (PlatformLinks.isEnergyWindowOpen?.Invoke() == true) Energy.CreditVideo();
        else
        {
            GameData.setGold(GameData.gold + 1);
            PlatformLinks.playSound?.Invoke(AudioType.GetCoin);
            PlatformLinks.topBarGold?.Invoke(GameData.gold);
            if (PlatformLinks.isPlaneShowOpen?.Invoke() == true) PlatformLinks.leaveShowroomCloseUp?.Invoke();
        }
        // Saved once for all three branches, before the pop-up is asked for.
        GameData.saveData();
        PlatformLinks.showRewardVideoPopWindow?.Invoke();
    }

    public void onPurcaseSuccess(string purchaseSku)
    {
        Log.Info("onPurcaseSuccess " + purchaseSku);
        // The match is exact; a missing argument arrives from Receive as "" and ends in the error
        // below, with no balance changed.
        int k = Array.IndexOf(GOODS_ID, purchaseSku);
        if (k < 0)
        {
            Log.Error("onPurcaseSuccess, but goods id return error");
            return;
        }
        // The smallest pack of each currency leaves the adverts on.
        if (k != 0 && k != FirstMoneyProduct) setAdFree();
        // "product_2" is index 1 and adds 104 gold. In both branches the balance is saved before
        // it is shown, and the shop's own display is tried only if no top bar took the value.
        if (k <= LastGoldProduct)
        {
            GameData.setGold(GameData.gold + COINS_ADD[k]);
            GameData.saveData();
            if (PlatformLinks.topBarGold?.Invoke(GameData.gold) != true) PlatformLinks.shopValueGold?.Invoke(GameData.gold);
        }
        else
        {
            GameData.setMoney(GameData.money + COINS_ADD[k]);
            GameData.saveData();
            if (PlatformLinks.topBarMoney?.Invoke(GameData.money) != true) PlatformLinks.shopValueMoney?.Invoke(GameData.money);
        }
    }

    public void onFullScreenSmallClosed() => PlatformLinks.onPlatfomFullScreenSmallClosed?.Invoke();
}
