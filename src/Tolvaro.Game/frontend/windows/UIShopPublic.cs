namespace Tolvaro.Game;

/// <summary>The shop's frame: back to where the player came from, and the two tabs.</summary>
public sealed class UIShopPublic : Behaviour
{
    public static UIShopPublic? instance;

    public Button? back, BtCoin, Btmoney;
    public Colour activeColor = Colour.Bytes(150, 150, 160, 128), normalColor = Colour.Bytes(84, 84, 96, 112);
    public UIPlanShowController? uictrl;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(UIShop.HitCamera, back, BtCoin, Btmoney);
        uictrl = Front.Controller;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The tab of the page on show is bright, the other dim.</summary>
    public void Mark(bool gold)
    {
        // A button paints its picture with its idle colour every frame, so the colour is the button's.
        Paint(BtCoin, gold ? activeColor : normalColor);
        Paint(Btmoney, gold ? normalColor : activeColor);
    }

    static void Paint(Button? tab, Colour colour)
    {
        if (tab == null) return;
        tab.normalColor = colour;
        if (tab.Object.Find<Picture>() is { } face) face.Tint = colour;
    }

    protected override void OnFrame()
    {
        var flight = GameManager.instance;
        if (!Front.InTutorial && (Front.Took(back) || Input.TakeBack()))
        {
            if (uictrl is { isShowRewardPopWindow: true }) return;
            if (flight == null) PlaneShowGameManager.instance?.SetState(GameState.preState);
            else if (flight.uiCtrl is { } hub) ReopenOffer(flight, hub);
        }
        else if (Front.Took(BtCoin))
        {
            if (flight == null) uictrl?.BuyCoin();
            else UIShop.ShowPage(gold: true);
        }
        else if (Front.Took(Btmoney))
        {
            if (flight == null) uictrl?.BuyMoney();
            else UIShop.ShowPage(gold: false);
        }
    }

    /// <summary>Back in a flight is the offer that could not be paid; with none pending the shop stays.</summary>
    static void ReopenOffer(GameManager flight, UICtroller hub)
    {
        if (hub.hintAddOil) flight.HintAddOil();
        else if (hub.hintBuyAutoLanding) flight.HintBuyAutoLanding();
        else if (hub.hintEnergyNotEnough) flight.HintEnergyNotEnough();
    }
}
