/*
 * Each command sets the clock scale or the pause flag where it needs to, then hands the window to
 * uiCtrl if there is one. Pause and Resume mirror each other and also stop and restart the
 * passenger clock or the fighter's flight clock.
 */
namespace Tolvaro.Game;

/// <summary>Pause, resume and the purchase offers that the HUD and the in-flight windows ask for.</summary>
public sealed partial class GameManager
{
    public void Pause()
    {
        Clock.Scale = 0;
        if (passengerTime != null) passengerTime.isRunning = false;
        if (BattlePlane.instance != null) StopCountTime();
        uiCtrl?.Pause();
        // Complete and OnFocusChanged read this flag to tell whether a pause is already on.
        isPause = true;
    }

    public void Resume()
    {
        Clock.Scale = 1;
        isPause = false;
        if (passengerTime != null) passengerTime.isRunning = true;
        if (BattlePlane.instance != null) ContinueCountTime();
        uiCtrl?.Resume();
        uiCtrl?.hideHintScreenshot();
    }

    public void Play()
    {
        Clock.Scale = 1;
        isPause = false;
        uiCtrl?.Play();
    }

    public void LevelUp()
    {
        isPause = false;
        uiCtrl?.LevelUp();
    }

    public void buyCoin()
    {
        // Freezes game time without setting isPause here; Resume or Play brings the scale back to
        // 1.
        Clock.Scale = 0;
        uiCtrl?.buyCoin();
    }

    public void HintBuyAutoLanding()
    {
        Clock.Scale = 0;
        uiCtrl?.HintBuyAutoLanding();
    }

    public void HintAddOil()
    {
        Clock.Scale = 0;
        uiCtrl?.HintAddOil();
    }

    public void HintEnergyNotEnough()
    {
        // Unlike the other offers, this one leaves the clock scale alone.
        uiCtrl?.HintEnergyNotEnough();
    }

    public void StartCountTime()
    {
        BattleHudLink.StartCountTime();
    }

    public void StopCountTime()
    {
        BattleHudLink.StopCountTime();
    }

    public void ContinueCountTime()
    {
        BattleHudLink.ContinueCountTime();
    }
}
