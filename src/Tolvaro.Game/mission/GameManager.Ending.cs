namespace Tolvaro.Game;

/// <summary>The end of a flight in three steps: the flight stops, the camera settles, the result window opens.</summary>
public sealed partial class GameManager
{
    /// <summary>Whoever decides the end of the flight calls this; the result window follows after <paramref name="delayTime"/> seconds.</summary>
    public void Complete(float delayTime)
    {
        gameOver = true;
        // A pause pressed in the frame that ends the flight would hold time still, and the result window waits on game
        // time behind a pause window whose buttons the end of the flight has just switched off.
        if (isPause) Resume();
        isPause = false;
        isOriginComplete = DecideOriginComplete();
        uiCtrl?.DisableControl();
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
                uiCtrl?.uiplayPassenger?.SetVision(3);
            }
        }
        else if (BattlePlane.instance is { } fighter) FighterComplete(fighter);
        GameData.saveData();
        uiCtrl?.hideHintScreenshot();
        if (isOriginComplete || Mode == PlayingMethod.Method.BattleFighting) After(delayTime, tempComplete);
    }

    bool DecideOriginComplete()
    {
        if (PassengerPlane.instance is { } plane)
            return !(plane.isSuccess && Mode is >= PlayingMethod.Method.PassengerCollectMedal and <= PlayingMethod.Method.PassengerTransportGoods);
        if (BattlePlane.instance is { } fighter)
            return !(fighter.isSuccess && Mode is >= PlayingMethod.Method.BattlePassRing and <= PlayingMethod.Method.BattleFighting);
        return true;
    }

    public void tempComplete()
    {
        FighterTempComplete();
        After(Mode == PlayingMethod.Method.BattleFighting ? 2 : 0, uiComplete);
    }

    public void uiComplete()
    {
        if (UIComplete.instance == null) uiCtrl?.SetComplete();
    }
}
