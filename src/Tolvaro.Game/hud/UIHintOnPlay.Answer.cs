/*
 * Answers the window's question: a yes runs the purchase the hub's flags select, a no or the back
 * key runs Refuse, and either way the window is then hidden. Each purchase begins with Pay and,
 * when that fails, returns with its flag still set and the clock stopped. One that succeeds
 * delivers the goods, clears its own flag, sets the clock to 1 and hands control back through Play
 * or Retry.
 */
namespace Tolvaro.Game;

public sealed partial class UIHintOnPlay
{
    protected override void OnFrame()
    {
        var manager = GameManager.instance;
        if (manager == null || uictrl == null) return;
        var plane = PassengerPlane.instance;
        if (plane == null && BattlePlane.instance == null) return;

        if (UIPause.Clicked(yes))
        {
            // A fighter is offered only the energy refill.
            if (plane != null && uictrl.hintAddOil) BuyOil(manager, plane);
            else if (plane != null && uictrl.hintBuyAutoLanding) BuyAutoLanding(manager, plane);
            else BuyEnergy(manager);
            uictrl.hideHintScreenshot();
        }
        else if (!UIComplete.InTutorial && (no is { isClick: true } || Input.TakeBack()))
        {
            // This branch reads isClick directly, not through Clicked, so it has to clear the
            // click itself.
            if (no != null) no.isClick = false;
            Refuse(manager);
            uictrl.hideHintScreenshot();
        }
    }

    /// <summary>Takes the price if the balance holds it; otherwise sends the player to the coin shop and takes nothing.</summary>
    static bool Pay(GameManager manager, int price)
    {
        // A balance equal to the price is enough: 2 coins buy the refuel.
        if (GameData.readGold() < price)
        {
            manager.buyCoin();
            Clock.Scale = 0;
            return false;
        }
        GameData.setGold(GameData.gold - price);
        return true;
    }

    void BuyOil(GameManager manager, PassengerPlane plane)
    {
        if (!Pay(manager, OilPrice)) return;
        GameData.saveData();
        plane.oil = plane.maxOil;
        AudioController.instance?.play(AudioType.Get);
        Platform.flurryEvent_onIterm(ItermType.Oil);
        if (uictrl!.uiplayPassenger != null) uictrl.uiplayPassenger.hasHintAddOil = false;
        uictrl.hintAddOil = false;
        Clock.Scale = 1;
        manager.Play();
    }

    void BuyAutoLanding(GameManager manager, PassengerPlane plane)
    {
        if (!Pay(manager, AutoLandingPrice)) return;
        GameData.setHasBuyAutoLanding(true);
        GameData.saveData();
        AudioController.instance?.play(AudioType.Get);
        plane.canAutoLanding = false;
        Platform.flurryEvent_onIterm(ItermType.Autolanding);
        plane.SetAutoLanding();
        uictrl!.uiplayPassenger?.speedBt?.Reset();
        uictrl.hintBuyAutoLanding = false;
        Clock.Scale = 1;
        manager.Play();
    }

    void BuyEnergy(GameManager manager)
    {
        // AskEnergy fixed this price when it wrote the question, so the player pays the figure
        // shown even if the meter has refilled a little since.
        if (!Pay(manager, fullyGold)) return;
        GameData.setEnergy(10);
        AudioController.instance?.play(AudioType.Get);
        Platform.flurryEvent_onIterm(ItermType.FullEnergy);
        uictrl!.hintEnergyNotEnough = false;
        GameData.saveData();
        GameData.saveAllData();
        manager.ResetTime();
        Clock.Scale = 1;
        manager.Retry();
    }

    void Refuse(GameManager manager)
    {
        Clock.Scale = 1;
        // Refusing energy does not resume play: an ended flight goes to CompleteAgain, a running
        // one back to the pause. The flags are cleared last because this test reads one of them.
        if (uictrl!.hintEnergyNotEnough)
        {
            if (GameManager.gameOver) uictrl.CompleteAgain();
            else
            {
                manager.Pause();
                manager.isPause = true;
            }
        }
        else manager.Play();
        (uictrl.hintAddOil, uictrl.hintBuyAutoLanding, uictrl.hintEnergyNotEnough) = (false, false, false);
    }
}
