namespace Tolvaro.Game;

// The hand, the lock on the screen's buttons, stopped time and the controls that a flight hint holds still.
public sealed partial class TurtorialManager
{
    static UIPlanShowController? Front => PlaneShowGameManager.instance?.uicontroller;
    static UIPlayPassenger? Airliner => GameManager.instance?.uiCtrl?.uiplayPassenger;
    static UIPlayBattle? Fighter => GameManager.instance?.uiCtrl?.uiplayBattle;

    /// <summary>Puts the hand on the middle of a button's picture; no button leaves it where it is.</summary>
    public void setHand2Button(Button? bt)
    {
        if (bt == null || ojHand == null) return;
        var p = new Vector2(bt.Object.Position.X, bt.Object.Position.Y);
        if (bt.BtCamera is { } camera)
        {
            var rect = camera.Viewport;
            p = new(rect.X + p.X * rect.Width, rect.Y + p.Y * rect.Height);
        }
        // The middle of the picture, wherever its inset starts: at the button's position, or about it.
        var inset = bt.Object.Find<Picture>()?.Inset ?? default;
        ojHand.Position = new(p.X + (inset.X + inset.Width * 0.5f) / Screen.Width, p.Y + (inset.Y + inset.Height * 0.5f) / Screen.Height, ojHand.Position.Z);
    }

    /// <summary>The hand on a button that the step then waits for, with the tap clip, and every other button locked.</summary>
    void PointAt(Button? button)
    {
        setHand2Button(button);
        ShowHand();
        playAnimation(HandClips, handClikAnimName);
        litButton = button;
        disableButtonsWithout(button);
    }

    void ShowHand()
    {
        if (ojHand == null) return;
        ojHand.Active = true;
        if (HandPicture is { } hand) hand.Inset = normalRect;
    }

    /// <summary>Locks every button of the screen on show but <paramref name="withoutBt"/>.</summary>
    public void disableButtonsWithout(Button? withoutBt)
    {
        foreach (var button in ScreenButtons())
            if (button != null && button != withoutBt) button.isAccepetInput = false;
    }

    /// <summary>Unlocks every button of the screen on show, also those that something else had locked.</summary>
    public void enableButtons()
    {
        foreach (var button in ScreenButtons())
            if (button != null) button.isAccepetInput = true;
    }

    /// <summary>The entry scene's front end, else the flight's interface, else the task list.</summary>
    static List<Button> ScreenButtons()
    {
        if (PlaneShowGameManager.instance.Exists()) return Front?.Object.AllInTree<Button>() ?? [];
        if (GameManager.instance.Exists()) return GameManager.instance.uiCtrl?.Object.AllInTree<Button>() ?? [];
        if (UITask.instance.Exists()) return UITask.instance.allBts;
        return [];
    }

    void StopTime(bool prompt)
    {
        Clock.Scale = 0;
        if (prompt) txtTouchToContinue?.Object.Active = true;
    }

    static void Resume() => Clock.Scale = 1;

    static void SwitchControl(Behaviour? control, bool on) => control?.Enabled = on;

    static void SwitchSteering(Behaviour? tilt, Behaviour? stick, bool on)
    {
        SwitchControl(tilt, on);
        SwitchControl(stick, on);
    }

    static void SwitchAirlinerControls(bool on)
    {
        SwitchSteering(Airliner?.gravityControlBt, Airliner?.joyControlBt, on);
        SwitchControl(Airliner?.speedBt, on);
    }

    static void SwitchTaskControls(bool on)
    {
        if (TaskData.isPassengerTask) SwitchAirlinerControls(on);
        else SwitchSteering(Fighter?.gravityControlBt, Fighter?.joyControlBt, on);
    }

    static void SwitchGesture(GestureRecognition? gesture, bool on) => gesture?.Enabled = on;

    /// <summary>Plays a clip of the hand at game speed.</summary>
    public void playAnimation(ClipPlayer? anim, string name) => anim?.Play(name);

    public void stopAnimation(ClipPlayer? anim, string name) => anim?.Stop(name);

    /// <summary>Plays a clip of the hand; while the game is stopped, by real time.</summary>
    public void playAnimation(ClipPlayer? anim, string name, bool isPauseGame)
    {
        if (!isPauseGame) playAnimation(anim, name);
        else if (anim?[name] is { } clip && PlayAnimationWhenPause.instance is { } player) player.playAnimation(clip);
    }

    public void stopAnimation(ClipPlayer? anim, string name, bool isPauseGame)
    {
        if (!isPauseGame) stopAnimation(anim, name);
        else if (anim?[name] is { } clip && PlayAnimationWhenPause.instance is { } player) player.stopAnimation(clip);
    }

    /// <summary>
    /// A hint that waits for its button must leave the player that button. When the button is gone, hidden or switched off
    /// (the kind it leads to is on show already, today's reward is taken, the window never came), the hint steps back unpassed and
    /// lifts its lock, to come again at its next trigger. When a window's own lock has taken the button, the hint steps back
    /// and leaves the buttons to that window, which unlocks them as it closes.
    /// </summary>
    void KeepAWayOn()
    {
        var button = litButton;
        bool there = button.Exists() && button.IsLive;
        if (there && button!.isAccepetInput) return;
        var step = (TurtorialType)currentTurtorial;
        isInTurtorial = false;
        litButton = null;
        PutAway();
        if (there) return;
        enableButtons();
        if (step == TurtorialType.PreviewStart) SwitchGesture(UITask.instance?.gesture, true);
        else if (Front is { } front && !front.isHintStartNotification) SwitchGesture(front.gesture, true);
    }
}
