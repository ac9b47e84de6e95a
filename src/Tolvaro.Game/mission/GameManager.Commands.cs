namespace Tolvaro.Game;

/// <summary>Pause, resume and the purchase offers that the HUD and the in-flight windows ask for.</summary>
public sealed partial class GameManager
{
    public void Pause()
    {
        Clock.Scale = 0;
        if (passengerTime != null) passengerTime.isRunning = false;
        // joins: fighter StopCountTime(); uiCtrl.Pause()
        isPause = true;
    }

    public void Resume()
    {
        Clock.Scale = 1;
        isPause = false;
        if (passengerTime != null) passengerTime.isRunning = true;
        // joins: fighter ContinueCountTime(); uiCtrl.Resume(); uiCtrl.hideHintScreenshot()
    }

    public void Play()
    {
        Clock.Scale = 1;
        isPause = false;
        // joins: uiCtrl.Play()
    }

    public void LevelUp()
    {
        isPause = false;
        // joins: uiCtrl.LevelUp()
    }

    public void buyCoin()
    {
        Clock.Scale = 0;
        // joins: uiCtrl.buyCoin()
    }

    public void HintBuyAutoLanding()
    {
        Clock.Scale = 0;
        // joins: uiCtrl.HintBuyAutoLanding()
    }

    public void HintAddOil()
    {
        Clock.Scale = 0;
        // joins: uiCtrl.HintAddOil()
    }

    public void HintEnergyNotEnough()
    {
        // joins: uiCtrl.HintEnergyNotEnough()
    }

    public void StartCountTime()
    {
        // joins: uiCtrl.StartCountTime()
    }

    public void StopCountTime()
    {
        // joins: uiCtrl.StopCountTime()
    }

    public void ContinueCountTime()
    {
        // joins: uiCtrl.ContinueCountTime()
    }
}
