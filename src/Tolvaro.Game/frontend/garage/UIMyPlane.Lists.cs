/*
 * Turns presses on the kind switch and the plane buttons into what the garage shows. PlaneChange
 * reads the presses: SwitchKind changes the listed kind and lays it out through KindShow, while
 * Browse puts another plane of the same kind in the hangar. Both paths write the figures with
 * AttShow, then end in PanelState, which picks the controls by ownership, level and repair. The
 * listed kind and the browsed ids are shared with the rest of the class, and must be set before
 * PanelState, because the durability bar reads them instead of the arguments.
 */
using System.Globalization;

namespace Tolvaro.Game;

// The two lists: the kind switch, the strip's buttons, the browsed plane's figures and the controls it offers.
public sealed partial class UIMyPlane
{
    /// <summary>Lays out the airliners: the strip group, the figures and the controls of the browsed airliner.</summary>
    public void PassengerShow() => KindShow(airliner: true);

    public void BattleShow() => KindShow(airliner: false);

    /// <summary>
    /// The listed kind must already match the argument, since the durability bar goes by
    /// isPassengerShow.
    /// </summary>
    void KindShow(bool airliner)
    {
        Show(airliner ? battlePlaneBt : passengerPlaneBt, false);
        Show(airliner ? passengerPlaneBt : battlePlaneBt, true);
        Show(airliner ? toPassengerPlane : toBattlePlane, false);
        Show(airliner ? toBattlePlane : toPassengerPlane, true);
        int id = airliner ? tempPassengerPlane : tempBattlePlane;
        if (airliner) PassengerAttShow(id);
        else BattlePlaneAttShow(id);
        // PanelState below sets these same controls again by ownership and level, so its answer is
        // the one that stands.
        if (Upgrades(airliner, id) <= LastUpgrades) UpgradeButtonShow(airliner, id);
        else UpgradeControls(false);
        MoveLightBox(id);
        PanelState(airliner, id);
    }

    void PlaneChange()
    {
        bool moving = planeShowCamera is { isChangePlane: true };
        if (moving)
        {
            // Presses made during the camera's move are dropped, so that they do not start another
            // switch when it ends.
            if (toBattlePlane != null) toBattlePlane.isClick = false;
            if (toPassengerPlane != null) toPassengerPlane.isClick = false;
        }
        else if (toBattlePlane is { isClick: true }) SwitchKind(toBattlePlane, airliner: false);
        else if (toPassengerPlane is { isClick: true }) SwitchKind(toPassengerPlane, airliner: true);

        // Chosen after any switch above, so the new kind's buttons are read. Ids start at 1: index
        // 2 browses plane 3.
        var buttons = isPassengerShow ? passengerButton : battleButton;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is not { isClick: true } button) continue;
            button.isClick = false;
            Browse(isPassengerShow, i + 1);
        }
    }

    void SwitchKind(Button pressed, bool airliner)
    {
        pressed.isClick = false;
        TurtorialManager.instance?.onButtonClick();
        Show(pressed, false);
        Show(airliner ? battlePlaneBt : passengerPlaneBt, false);
        Show(left, false);
        Show(right, false);
        (isPassengerShow, isBattleShow) = (airliner, !airliner);
        if (planeShowCamera != null) planeShowCamera.isChangePlane = true;
        // Both the target and the strip itself return to 0, the first slot; with only one reset,
        // the strip would slide from its old place or back to it.
        targetPosx = 0;
        if (planeBt != null) planeBt.LocalPosition = Vector3.Zero;
        // Clears the former plane's price; KindShow brings the controls back if the new one is not
        // owned.
        BuyControls(false);
        hasShow = false;
        KindShow(airliner);
        hasShow = true;
        Show(left, true);
        Show(right, true);
    }

    /// <summary>A plane button: the hangar shows that plane and the garage its figures. What flies does not change.</summary>
    void Browse(bool airliner, int id)
    {
        if (airliner)
        {
            // The old model goes first: showing a plane overwrites the manager's references, and
            // the old model and its reflection would stay with nothing left to remove them by.
            planeManager?.HidePassengerPlane();
            planeManager?.ShowPassengerPlane(id);
            // Set before PanelState, whose durability bar reads it through Browsed. Leaving
            // compares it with the saved choice to put the flying plane back.
            tempPassengerPlane = id;
            PassengerAttShow(id);
        }
        else
        {
            planeManager?.HideBattlePlane();
            planeManager?.ShowBattlePlane(id);
            tempBattlePlane = id;
            BattlePlaneAttShow(id);
        }
        MoveLightBox(id);
        PanelState(airliner, id);
    }

    void MoveLightBox(int id)
    {
        // Ids run from 1, so plane 3 uses btBack[2]; an id of 0 would throw. An empty slot leaves
        // the light where it is.
        if (lightBox == null || btBack[id - 1] is not { } slot) return;
        lightBox.LocalPosition = lightBox.LocalPosition with { X = slot.LocalPosition.X };
    }

    public void PassengerAttShow(int id) => AttShow(airliner: true, id);

    public void BattlePlaneAttShow(int id) => AttShow(airliner: false, id);

    void AttShow(bool airliner, int id)
    {
        int level = Level(airliner, id);
        Show(passengerTitle, airliner);
        Show(battleTitle, !airliner);
        Show(oil_picture, airliner);
        Show(oilValue, airliner);
        Write(planeName, airliner ? PlaneData.GetPassengerName(id) : PlaneData.GetBattleName(id));
        // Cut, not rounded: 70.5 gives 253.8 and reads 253km/h.
        Write(speedValue, ((int)(MaxSpeed(airliner, id, level) * 3.6f)).ToString(CultureInfo.InvariantCulture) + "km/h");
        Write(durabilityValue, MaxDurability(airliner, id, level).ToString(CultureInfo.InvariantCulture));
        if (airliner) Write(oilValue, PlaneData.GetPassengerMaxOil(id, level).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>What the browsed plane offers: an owned one is chosen, upgraded and repaired; another is bought.</summary>
    void PanelState(bool airliner, int id)
    {
        if (Owned(airliner, id))
        {
            BuyControls(false);
            ChooseButtonShow(airliner, id);
            RepairControls(airliner, id);
            // Level 9 still offers an upgrade, level 10 does not.
            if (Level(airliner, id) < TopLevel) UpgradeButtonShow(airliner, id);
            else UpgradeControls(false);
            return;
        }
        Show(buy, true);
        Show(planePrice, true);
        Show(choose, false);
        UpgradeControls(false);
        MaintainceButtonHide();
        FinishMaintainceBTHide();
        MaintainceValueAndBackHide();
        // A gold price of 0 means the plane is sold for money, the same test Buy charges by; a
        // plane with both prices shows and costs gold.
        int gold = GoldPrice(airliner, id);
        Write(planePrice, (gold != 0 ? gold : MoneyPrice(airliner, id)).ToString(CultureInfo.InvariantCulture));
        Show(goldBuy, gold != 0);
        Show(moneyBuy, gold == 0);
    }

    void ChooseButtonShow(bool airliner, int id)
    {
        if (choose == null) return;
        Show(choose, true);
        bool chosen = Chosen(airliner) == id;
        if (choose.Object.Find<Picture>() is { } picture) picture.Texture = chosen ? selectedTexture : selectTexture;
        // The plane already chosen refuses the press, even when the button has no picture to mark
        // it.
        choose.isAccepetInput = !chosen;
    }

    void UpgradeButtonShow(bool airliner, int id)
    {
        Show(update, true);
        Show(levelUpPrice, true);
        int price = UpgradePrice(airliner, id, Level(airliner, id));
        Write(levelUpPrice, price.ToString(CultureInfo.InvariantCulture));
        // Exactly one currency shows: a price of 199 gives goldUpdate, 200 gives moneyUpdate.
        Show(goldUpdate, price < MoneyUpgradeFrom);
        Show(moneyUpdate, price >= MoneyUpgradeFrom);
    }

    /// <summary>
    /// Turning these on would show both currencies at once, so UpgradeButtonShow does the showing
    /// and this serves to hide.
    /// </summary>
    void UpgradeControls(bool on)
    {
        Show(update, on);
        Show(levelUpPrice, on);
        Show(goldUpdate, on);
        Show(moneyUpdate, on);
    }

    /// <summary>
    /// As with the upgrades, on would show both currencies; PanelState shows the right one itself.
    /// </summary>
    void BuyControls(bool on)
    {
        Show(buy, on);
        Show(goldBuy, on);
        Show(moneyBuy, on);
        Show(planePrice, on);
    }
}
