/*
 * Shows what the next level adds to the plane browsed in the garage, and carries out the purchase.
 * show locks the other buttons through the controller and reads the plane's kind and id from the
 * live garage; OnFrame then waits for an answer. Upgrade reads kind, id and level afresh, charges
 * the price, stores the new level and has the garage redraw itself. Cancelling, buying and the
 * shop detour all end in hide, which unlocks the buttons and destroys the object. Of the two
 * controller flags, isPlaneLevelUp marks the window as open, while isShowPlaneLevelUp makes a new
 * garage open it again.
 */
using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// The upgrade window over the garage: the browsed plane's figures now and what the next level adds. Confirming pays,
/// raises the level, fills the durability and ends a repair. While it is open only its two buttons answer.
/// </summary>
public sealed class UIPlaneLevelUpPopWindow : Behaviour, IFrontWindow
{
    public static UIPlaneLevelUpPopWindow? instance;

    public Button? yes, no;
    public Label? originSpeed, addSpeed, originDurability, addDur, originOil, addOil;
    public SceneObject? publicAttr, passengerAttr;
    /// <summary>
    /// Airliners have an oil figure besides the shared ones and fighters have none, so the shared
    /// block stands in a different place for each.
    /// </summary>
    public Vector3 publicPosOnPassenger, publicPosOnBattle;

    bool closed;

    // Where the window stands, in fractions of the screen.
    static readonly Vector3 Place = new(0.12f, 0.15f, 0);

    static UIPlanShowController? Controller => PlaneShowGameManager.instance?.uicontroller;

    static UIMyPlane? Garage => UIMyPlane.instance.Exists() ? UIMyPlane.instance : null;

    protected override void OnCreate()
    {
        instance = this;
        var camera = PlaneShowGameManager.instance?.hintCamera;
        if (yes != null) yes.BtCamera = camera;
        if (no != null) no.BtCamera = camera;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show() => show();

    public void Hide() => hide();

    public void show()
    {
        Object.SwitchWithChildren(true);
        if (Controller is { } ui)
        {
            ui.disableBtExcept(Object);
            // While this is set, the garage's BackStep leaves the back key in the queue, so the
            // press is still there for OnFrame here.
            ui.isPlaneLevelUp = true;
        }
        Object.LocalPosition = Place;
        if (Garage is not { } garage || !(garage.isPassengerShow || garage.isBattleShow)) return;

        bool airliner = garage.isPassengerShow;
        int id = airliner ? garage.tempPassengerPlane : garage.tempBattlePlane;
        // The cap makes a plane at the top level compare that level with itself, so the gains read
        // 0.
        int level = airliner ? GameData.readPassengerPlaneLevelId(id) : GameData.readBattlePlaneLevelId(id), next = Math.Min(level + 1, UIMyPlane.TopLevel);
        if (airliner)
        {
            if (publicAttr != null) publicAttr.LocalPosition = publicPosOnPassenger;
            float oil = PlaneData.GetPassengerMaxOil(id, level);
            Write(originOil, oil.ToString(CultureInfo.InvariantCulture));
            Write(addOil, (PlaneData.GetPassengerMaxOil(id, next) - oil).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            passengerAttr?.SwitchWithChildren(false);
            if (publicAttr != null) publicAttr.LocalPosition = publicPosOnBattle;
        }
        float speed = UIMyPlane.MaxSpeed(airliner, id, level);
        // The factor 3.6 turns metres per second into km/h. The present speed is cut to a whole
        // number, the gain is rounded: 251 shows as 903 (from 903.6), and a gain of 2.4 as 9 (8.64
        // + 0.5, cut).
        Write(originSpeed, ((int)(speed * 3.6f)).ToString(CultureInfo.InvariantCulture) + "km/h");
        Write(addSpeed, ((int)((UIMyPlane.MaxSpeed(airliner, id, next) - speed) * 3.6f + 0.5f)).ToString(CultureInfo.InvariantCulture));
        int durability = UIMyPlane.MaxDurability(airliner, id, level);
        Write(originDurability, durability.ToString(CultureInfo.InvariantCulture));
        Write(addDur, (UIMyPlane.MaxDurability(airliner, id, next) - durability).ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnFrame()
    {
        // Confirming wins over a cancel latched in the same frame, and the back key is taken only
        // when neither button was clicked.
        if (yes is { isClick: true })
        {
            yes.isClick = false;
            Upgrade();
        }
        else if (no is { isClick: true } || Input.TakeBack())
        {
            if (no != null) no.isClick = false;
            if (Controller != null) Controller.isShowPlaneLevelUp = false;
            hide();
        }
    }

    void Upgrade()
    {
        if (Garage is not { } garage || !(garage.isPassengerShow || garage.isBattleShow))
        {
            hide();
            return;
        }
        bool airliner = garage.isPassengerShow;
        int id = airliner ? garage.tempPassengerPlane : garage.tempBattlePlane;
        int level = airliner ? GameData.readPassengerPlaneLevelId(id) : GameData.readBattlePlaneLevelId(id);
        int price = UIMyPlane.UpgradePrice(airliner, id, level);
        // The price itself picks the currency: below MoneyUpgradeFrom it is in gold, from that
        // value up in money.
        bool inGold = price < UIMyPlane.MoneyUpgradeFrom;
        if ((inGold ? GameData.readGold() : GameData.readMoney()) < price)
        {
            // The flag stays set, so that the garage opens this window again when the shop closes.
            UIMyPlane.ToShop(inGold);
            hide();
            return;
        }
        if (inGold) GameData.setGold(GameData.gold - price);
        else GameData.setMoney(GameData.money - price);
        garage.ShowBalances(gold: inGold, money: !inGold);

        int next = level + 1;
        if (airliner)
        {
            GameData.setPassengerPlaneLevelId(id, next);
            // Filled to the maximum of the new level, not of the one just left.
            GameData.setPassengerPlaneDurability(id, PlaneData.GetPassengerMaxDurability(id, next));
            garage.PassengerAttShow(id);
            GameData.setPassengerPlaneUpgradeNum(id, GameData.readPassengerPlaneUpgradeNum(id) + 1);
            GameData.setIsPassengerPlaneMaintaining(id, false);
        }
        else
        {
            GameData.setBattlePlaneLevelId(id, next);
            GameData.setBattlePlaneDurability(id, PlaneData.GetBattleMaxDurability(id, next));
            garage.BattlePlaneAttShow(id);
            GameData.setBattlePlaneUpgradeNum(id, GameData.readBattlePlaneUpgradeNum(id) + 1);
            GameData.setTodayUpgradeNum(GameData.readTodayUpgradeNum() + 1);
            GameData.setIsBattlePlaneMaintaining(id, false);
        }
        // Balance, level, durability, upgrade count and repair state are all set by now, so one
        // save holds the whole upgrade.
        GameData.saveData();
        garage.MaintainceValueAndBackShow();
        garage.MaintainceButtonHide();
        garage.FinishMaintainceBTHide();
        AudioController.instance?.play(AudioType.Get);
        if (airliner) garage.PassengerShow();
        else garage.BattleShow();
        Platform.flurryEvent_onPlaneLevel(airliner ? 1 : 0, id, next);
        // Unlike the shop detour, a finished upgrade clears the flag; left set, it would make the
        // next garage open this window again.
        if (Controller != null) Controller.isShowPlaneLevelUp = false;
        hide();
    }

    public void hide()
    {
        // Closed once only, whether by its own buttons or by a screen switch in the same frame.
        if (closed) return;
        closed = true;
        Controller?.enableBt();
        if (Controller != null) Controller.isPlaneLevelUp = false;
        Object.SwitchWithChildren(false);
        Object.Destroy();
        // Cleared here without waiting for OnDestroyed; the comparison keeps a newer window's
        // registration intact.
        if (instance == this) instance = null;
    }

    static void Write(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
