/*
 * Restarts a flight within its scene or leaves it for the hangar. Retry pays for the new attempt
 * and then calls Reset, which puts the plane back first and then the sea, HUD, goals and sound.
 * Reset itself takes no energy and leaves Clock.Scale as it finds it, so a caller coming from a
 * pause sets the scale. Menu puts the scale back too, then goes through Loading.
 */
namespace Tolvaro.Game;

/// <summary>Retry in place, home, and the flight-time counter's restart.</summary>
public sealed partial class GameManager
{
    /// <summary>Spends one energy point and puts the flight back at its start without reloading the scene.</summary>
    public void Retry()
    {
        // The refill comes before the check below, so that the check sees the energy it has set.
        if (GameData.readUnlimitedEnergy())
        {
            GameData.setEnergy(Energy.Full);
            GameData.saveData();
        }
        if (GameData.currentEnergy < 1)
        {
            HintEnergyNotEnough();
        }
        else
        {
            gameOver = false;
            isPause = false;
            Clock.Scale = 1;
            Energy.Spend();
            GameData.saveData();
            Reset();
        }
        uiCtrl?.hideHintScreenshot();
    }

    public void Reset()
    {
        FXManager.instance?.stopAll();
        gameOver = false;
        isPause = false;
        if (PassengerPlane.instance is { } plane)
        {
            // The plane goes back before the camera, whose Reset takes its place and angles from
            // the plane; in the other order it would start from where the last attempt ended.
            plane.Reset();
            mainCamera?.Reset();
            if (passengerTime != null) (passengerTime.hasPassTime, passengerTime.isRunning) = (0, true);
        }
        else if (BattlePlane.instance is { } fighter) FighterReset(fighter);
        sea?.Reset();
        uiCtrl?.hideHintScreenshot();
        uiCtrl?.Reset();
        GoalController.reset();
        if (AudioController.instance.Exists()) AudioController.instance.reset();
        Assets.ReleaseUnused();
    }

    /// <summary>Home to the hangar through the loading scene.</summary>
    public void Menu()
    {
        Clock.Scale = 1;
        isPause = false;
        GameState.preState = GameState.State.Play;
        UnLoadSceneOnPlay.unLoadScene();
        Loading.LoadLevel(Loading.PlaneShowLevelName);
    }

    public void ResetTime()
    {
        if (BattlePlane.instance != null) BattleHudLink.ResetTime();
        else if (PassengerPlane.instance != null && passengerTime != null) (passengerTime.hasPassTime, passengerTime.isRunning) = (0, true);
    }

    public void onRateButtonClick()
    {
        GameData.saveData();
        GameData.saveAllData();
        ResetTime();
        Menu();
    }
}
