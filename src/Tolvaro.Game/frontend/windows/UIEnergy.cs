/*
 * Sells energy for gold and offers the reward video. Show sets up the panels, then OnFrame works
 * out the refill price anew and handles at most one purchase. A player short of gold goes to the
 * shop through ToShop, which raises energyCauseShop; a completed purchase goes through Bought,
 * which saves and lowers that flag.
 */
namespace Tolvaro.Game;

/// <summary>
/// The energy purchase: a full meter for a gold per started ten minutes still needed, unlimited energy at a fixed price,
/// and a video worth one point. It sits in the settings frame, whose close button closes it.
/// </summary>
public sealed class UIEnergy : Behaviour, IFrontWindow
{
    public static UIEnergy? instance;

    public Button? fullBuy, unlimitedBuy, btRewardVideo;
    public int fullyGold;
    public int unlimitedGold = 60;
    public Label? fullyValue, unlimitedValue;
    public Picture? disable;
    public SceneObject? rewardNotPress, rewardVideoObj, fullyObj, unlimitObj;

    /// <summary>Where the two purchase panels stand when the video panel is beside them.</summary>
    public Vector3 fullyPos, unlimitPos;

    public float addtime;
    public UIPlanShowController? uictrl;

    const int TenMinutes = 600, Minute = 60; // s

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(fullBuy, unlimitedBuy, btRewardVideo);
        uictrl = Front.Controller;
        // The delegate is static and looks at instance, so it holds no reference to this window
        // and still answers after the window is gone.
        PlatformLinks.isEnergyWindowOpen = IsOpen;
    }

    static bool IsOpen() => instance.Exists();

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        // Only a starting value: OnFrame computes the real price before it reads a click.
        fullyGold = 0;
        Front.Write(unlimitedValue, unlimitedGold);
        bool owned = GameData.readUnlimitedEnergy();
        if (unlimitedBuy != null) unlimitedBuy.Enabled = !owned;
        disable?.Object.SwitchWithChildren(owned);
        refreshrewardVideoBt();
    }

    public void Hide()
    {
        if (uictrl != null) uictrl.isBuyEnergy = false;
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    public void refreshrewardVideoBt()
    {
        bool ads = Platform.CanShowAdsVersion();
        rewardVideoObj?.SwitchWithChildren(ads);
        // Without the video panel beside them, both purchase panels move to the origin of their
        // parent.
        if (fullyObj != null) fullyObj.LocalPosition = ads ? fullyPos : Vector3.Zero;
        if (unlimitObj != null) unlimitObj.LocalPosition = ads ? unlimitPos : Vector3.Zero;
        // The last argument is true only while the meter lacks at least one point.
        if (ads) VideoOffer.Refresh(btRewardVideo, rewardNotPress, GameData.currentEnergy <= Energy.Full - 1);
        else rewardNotPress?.SwitchWithChildren(false);
    }

    public void refreshVideoBtn()
    {
        if (VideoOffer.Due(ref addtime, btRewardVideo)) refreshrewardVideoBt();
    }

    /// <summary>One gold for every started ten minutes that the meter still needs; nothing on a full meter.</summary>
    public static int RefillPrice(int energy, float timeLeft)
    {
        if (Energy.Full - energy <= 0) return 0;
        // Whole blocks of ten minutes are counted first, then one is added for any remainder. 1500
        // s gives 2 blocks and minute 25, so 3 gold; 1200 s gives exactly 2. At 1230 s the minute
        // is 20, a multiple of ten, and only the 30 s left over raise the price to 3.
        int t = (int)timeLeft, price = t / TenMinutes;
        if (t / Minute % 10 != 0) price++;
        else if (timeLeft % Minute > 0) price++;
        return price;
    }

    protected override void OnFrame()
    {
        VideoOffer.Answer(btRewardVideo);
        // Computed before the click is tested, so the price charged is the one written to the
        // label in the same frame.
        fullyGold = RefillPrice(GameData.currentEnergy, EnergyTiming.instance?.GetTimeLeft() ?? Energy.TimeLeft());
        refreshVideoBtn();
        Front.Write(fullyValue, fullyGold);

        if (Front.Took(fullBuy))
        {
            if (GameData.readGold() < fullyGold)
            {
                ToShop();
                return;
            }
            GameData.setEnergy(Energy.Full);
            GameData.setGold(GameData.gold - fullyGold);
            Platform.flurryEvent_onIterm(ItermType.FullEnergy);
            // Reached after the energy and the gold are both set, so the save inside covers the
            // two together.
            Bought();
        }
        else if (!GameData.isUnlimitedEnergy && Front.Took(unlimitedBuy))
        {
            if (GameData.readGold() < unlimitedGold)
            {
                ToShop();
                return;
            }
            GameData.setEnergy(Energy.Full);
            GameData.setUnlimitedEnergy(true);
            GameData.setGold(GameData.gold - unlimitedGold);
            Platform.flurryEvent_onIterm(ItermType.UnlimitedEnergy);
            Bought();
        }
    }

    void ToShop()
    {
        // Marks the energy window as the reason for the shop visit; it stays set until a purchase
        // here clears it in Bought.
        if (uictrl != null) uictrl.energyCauseShop = true;
        ShopDetour.ForGold();
    }

    void Bought()
    {
        GameData.saveData();
        AudioController.instance?.play(AudioType.Get);
        if (uictrl != null) uictrl.energyCauseShop = false;
        PlaneShowGameManager.instance?.SetState(GameState.state);
    }
}
