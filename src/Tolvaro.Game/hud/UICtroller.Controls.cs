namespace Tolvaro.Game;

public sealed partial class UICtroller
{
    /// <summary>The end of a flight: no button under the hub takes input and the controls are off.</summary>
    public void DisableControl() => SetControls(false);

    public void EnableControl() => SetControls(true);

    void SetControls(bool on)
    {
        ButtonGroup.SetAccepting(ButtonGroup.Collect(Object), on);
        // joins: with a fighter, its HUD's tilt control and joystick are switched instead.
        if (PassengerPlane.instance == null || uiplayPassenger == null) return;
        if (uiplayPassenger.gravityControlBt is { } tilt) tilt.Enabled = on;
        if (uiplayPassenger.joyControlBt is { } joystick) joystick.Enabled = on;
        if (uiplayPassenger.speedBt is { } rod) rod.Enabled = on;
    }

    // joins: StartCountTime, StopCountTime, ContinueCountTime and ResetTime pass on to UITimeCount and UITimeLeft of the fighter HUD.

    /// <summary>The HUD of the task's kind.</summary>
    void ShowHud()
    {
        if (TaskData.isPassengerTask) uiplayPassenger?.Show();
    }

    void HideHud()
    {
        if (TaskData.isPassengerTask) uiplayPassenger?.Hide();
    }

    /// <summary>The HUD of the plane that exists, for a level-up or a screenshot.</summary>
    void HidePlaneHud()
    {
        if (PassengerPlane.instance != null) uiplayPassenger?.Hide();
    }
}
