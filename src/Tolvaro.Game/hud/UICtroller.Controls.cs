namespace Tolvaro.Game;

public sealed partial class UICtroller
{
    /// <summary>The end of a flight: no button under the hub takes input and the controls are off.</summary>
    public void DisableControl() => SetControls(false);

    public void EnableControl() => SetControls(true);

    void SetControls(bool on)
    {
        ButtonGroup.SetAccepting(ButtonGroup.Collect(Object), on);
        if (BattlePlane.instance != null)
        {
            if (uiplayBattle?.gravityControlBt is { } fighterTilt) fighterTilt.Enabled = on;
            if (uiplayBattle?.joyControlBt is { } fighterStick) fighterStick.Enabled = on;
            return;
        }
        if (PassengerPlane.instance == null || uiplayPassenger == null) return;
        if (uiplayPassenger.gravityControlBt is { } tilt) tilt.Enabled = on;
        if (uiplayPassenger.joyControlBt is { } joystick) joystick.Enabled = on;
        if (uiplayPassenger.speedBt is { } rod) rod.Enabled = on;
    }

    public void StartCountTime() => uitimecount?.TimeCountStart();

    public void StopCountTime() => uitimecount?.TimeCountStop();

    public void ContinueCountTime() => uitimecount?.TimeCountContinue();

    public void ResetTime()
    {
        uitimecount?.Reset();
        uitimeleft?.reset();
    }

    /// <summary>The HUD of the task's kind.</summary>
    void ShowHud()
    {
        if (TaskData.isPassengerTask) uiplayPassenger?.Show();
        else uiplayBattle?.Show();
    }

    void HideHud()
    {
        if (TaskData.isPassengerTask) uiplayPassenger?.Hide();
        else uiplayBattle?.Hide();
    }

    /// <summary>The HUD of the plane that exists, for a level-up or a screenshot.</summary>
    void HidePlaneHud()
    {
        if (BattlePlane.instance != null) uiplayBattle?.Hide();
        else if (PassengerPlane.instance != null) uiplayPassenger?.Hide();
    }
}
