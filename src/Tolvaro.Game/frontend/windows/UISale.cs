/*
 * Sells one bundle while a countdown runs. Every frame OnFrame first brings the countdown up to
 * date, then looks at the buttons. Buy either sends the player to the shop for gold or grants the
 * whole pack and closes. Closing means setting the current game state again, and Hide then clears
 * the controller's flag and destroys the window.
 */
namespace Tolvaro.Game;

/// <summary>The limited-time pack: two airliners, two fighters and money for 200 gold, once, while its countdown runs.</summary>
public sealed class UISale : Behaviour, IFrontWindow
{
    public static UISale? instance;

    public Button? close_, buy;
    public Label? saleTiming, goldValue;
    public UIPlanShowController? uictrl;

    public const int Price = 200, Money = 30000; // gold; money added
    static readonly int[] Airliners = [5, 8], Fighters = [7, 8];
    const string Closed = "00:00:00";

    /// <summary>
    /// Starts at -1, which no countdown value equals, so the first frame writes the label even at 0
    /// seconds.
    /// </summary>
    int shownSeconds = -1;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(close_, buy);
        uictrl = Front.Controller;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        if (uictrl != null) uictrl.isSale = true;
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        Front.Write(goldValue, GameData.readGold());
        // Buy itself checks only the gold, so the button is frozen here when no sale is running.
        if (!GameData.isOnSale) Front.Freeze(buy);
    }

    public void Hide()
    {
        if (uictrl != null) uictrl.isSale = false;
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        CountDown();
        if (Front.Took(buy)) Buy();
        else if (Input.Pressed(Key.Back) && Platform.isFullScreenSmallShowing())
        {
            Input.TakeBack();
            if (uictrl != null) uictrl.saleCauseShop = false;
            Platform.hideFullScreenSmall();
        }
        else if (Front.Took(close_) || Input.TakeBack())
        {
            if (uictrl != null) uictrl.saleCauseShop = false;
            PlaneShowGameManager.instance?.SetState(GameState.state);
        }
    }

    void CountDown()
    {
        float left = 0;
        if (GameData.readIsOnSale())
        {
            // Without a SaleTiming the time left counts as 0, which ends the sale just as a
            // countdown that has run out does.
            left = SaleTiming.instance?.GetTimeLeft() ?? 0;
            if (left <= 0)
            {
                GameData.setIsOnSale(false);
                GameData.saveData();
                Front.Freeze(buy);
                left = 0;
            }
        }
        // The words are made again only when the second shown changes.
        if ((int)left == shownSeconds) return;
        // 59.9 and 59.1 both give 59, so the text is built about once a second.
        shownSeconds = (int)left;
        Front.Write(saleTiming, left > 0 ? ClockText.HoursMinutesSeconds(left) : Closed);
    }

    void Buy()
    {
        if (GameData.readGold() < Price)
        {
            // Set only on the way to the shop; closing the window, or a purchase, clears it.
            if (uictrl != null) uictrl.saleCauseShop = true;
            ShopDetour.ForGold();
            return;
        }
        // The flags, the planes, the money and the price are all changed before the one flush, so
        // the pack and its payment are saved together. Exactly 200 gold is enough.
        GameData.setIsOnSale(false);
        GameData.setHasBuySale(true);
        foreach (int id in Airliners) GameData.setIsPassengerPlaneBuy(id, 1);
        foreach (int id in Fighters) GameData.setIsBattlePlaneBuy(id, 1);
        GameData.setMoney(GameData.readMoney() + Money);
        GameData.setGold(GameData.gold - Price);
        // The sale's own reminder has nothing left to remind of; the energy reminder still has. Cancelled before the
        // flush, so that the host's record of it goes with the purchase.
        Platform.cancleNotification((int)NotificationType.Sale);
        GameData.saveData();
        Platform.flurryEvent_onSale();
        AudioController.instance?.play(AudioType.Get);
        Front.Write(goldValue, GameData.gold);
        if (uictrl != null) uictrl.saleCauseShop = false;
        PlaneShowGameManager.instance?.SetState(GameState.state);
    }
}
