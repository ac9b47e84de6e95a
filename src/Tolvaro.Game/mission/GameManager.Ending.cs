namespace Tolvaro.Game;

/// <summary>The end of a flight in three steps: the flight stops, the camera settles, the result window opens.</summary>
public sealed partial class GameManager
{
    /// <summary>Whoever decides the end of the flight calls this; the result window follows after <paramref name="delayTime"/> seconds.</summary>
    public void Complete(float delayTime)
    {
        gameOver = true;
        isPause = false;
        isOriginComplete = DecideOriginComplete();
        // joins: uiCtrl.DisableControl()
        if (PassengerPlane.instance is { } plane)
        {
            if (passengerTime != null) passengerTime.isRunning = false;
            if (plane.isSuccess)
            {
                if (mainCamera != null)
                {
                    if (isOriginComplete) mainCamera.switchVision = 3;
                    else mainCamera.setSuccessPos();
                }
                GameData.setSuccessNumber(GameData.success_number + 1);
                // joins: uiCtrl.uiplayPassenger.SetVision(3)
            }
        }
        // joins: the fighter's ending (StopCountTime, boost released, its camera and HUD).
        GameData.saveData();
        // joins: uiCtrl.hideHintScreenshot()
        if (isOriginComplete || Mode == PlayingMethod.Method.BattleFighting) After(delayTime, tempComplete);
    }

    bool DecideOriginComplete()
    {
        if (PassengerPlane.instance is { } plane)
            return !(plane.isSuccess && Mode is >= PlayingMethod.Method.PassengerCollectMedal and <= PlayingMethod.Method.PassengerTransportGoods);
        // joins: a fighter's success in modes 8 to 10 is not the plain ending.
        return true;
    }

    public void tempComplete()
    {
        // joins: in mode 10 the fighter camera takes view 1 or is frozen at its success position.
        After(Mode == PlayingMethod.Method.BattleFighting ? 2 : 0, uiComplete);
    }

    public void uiComplete()
    {
        // joins: when UIComplete.instance is none, uiCtrl.SetComplete()
        completions++;
    }

    /// <summary>How many times the result was asked for in this scene; tests and the lab read it.</summary>
    public int completions;
}
