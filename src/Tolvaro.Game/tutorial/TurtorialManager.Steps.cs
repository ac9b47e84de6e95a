namespace Tolvaro.Game;

// What each step shows and locks as it is entered, and undoes as it ends.
public sealed partial class TurtorialManager
{
    /// <summary>The button that the step shown points at and waits for; none for the steps that end on a touch.</summary>
    Button? litButton;

    public void onTurtorialEnter(TurtorialType type)
    {
        // A window that came first has locked the button this step would wait for: locking the window's own buttons too
        // would leave nothing to press. The step waits, unpassed, for its next trigger.
        if (WaitsFor(type) is { } wanted && wanted.Exists() && wanted.IsLive && !wanted.isAccepetInput) return;
        currentTurtorial = (int)type;
        isInTurtorial = true;
        litButton = null;
        if (ojDescribeHolder != null)
        {
            ojDescribeHolder.SwitchWithChildren(true);
            ojDescribeHolder.Position = descriptionUpPos;
        }
        if (txtDescribe != null) txtDescribe.Text = describes[(int)type];

        switch (type)
        {
            case TurtorialType.PlaneShowNext:
            case TurtorialType.HintCurrentBattlePlane:
                PointAt(WaitsFor(type));
                SwitchGesture(Front?.gesture, false);
                break;
            case TurtorialType.PreviewStart:
                ojDescribeHolder?.SwitchWithChildren(false);
                SwitchGesture(UITask.instance?.gesture, false);
                PointAt(WaitsFor(type));
                break;
            case TurtorialType.HintEnterPassenger:
            case TurtorialType.HintRescue:
            case TurtorialType.HintTransportGoods:
            case TurtorialType.HintForceLanding:
                StopTime(prompt: true);
                SwitchAirlinerControls(false);
                break;
            case TurtorialType.HintSpeedBt:
                StopTime(prompt: false);
                SwitchSteering(Airliner?.gravityControlBt, Airliner?.joyControlBt, false);
                ShowHand();
                playAnimation(HandClips, handMoveUpAnimName, isPauseGame: true);
                break;
            case TurtorialType.HintFlyUp:
                StopTime(prompt: false);
                SwitchControl(Airliner?.speedBt, false);
                ShowHand();
                playAnimation(HandClips, handMoveDownAnimName, isPauseGame: true);
                break;
            case TurtorialType.HintRadar:
                RadarHint();
                break;
            case TurtorialType.EnterBattlePlane:
                StopTime(prompt: true);
                break;
            case TurtorialType.HintBattlePlaneFlyUp:
                StopTime(prompt: false);
                TakeOffHand();
                ShowHand();
                playAnimation(HandClips, handClikAnimName);
                break;
            case TurtorialType.HintBattleFlySuccess:
            case TurtorialType.HintFighting:
                StopTime(prompt: true);
                ojHand?.Active = false;
                SwitchSteering(Fighter?.gravityControlBt, Fighter?.joyControlBt, false);
                break;
            case TurtorialType.HintDailyReward:
                DailyRewardHint();
                break;
            case TurtorialType.HintFlyingLand:
            case TurtorialType.HintCollectMedal:
                StopTime(prompt: true);
                SwitchTaskControls(false);
                break;
            case TurtorialType.HintToBattlePlane:
                PointAt(WaitsFor(type));
                SwitchGesture(Front?.gesture, false);
                break;
            case TurtorialType.HintChangePlane:
                PointAt(WaitsFor(type));
                break;
        }
        // The steps that end on a touch lock every button; the others all but the one they point at.
        if (type != TurtorialType.HintDailyReward && litButton == null) disableButtonsWithout(null);
    }

    public void onTurtorialExit(TurtorialType type)
    {
        CommonExit(type);
        switch (type)
        {
            case TurtorialType.PlaneShowNext:
            case TurtorialType.HintCurrentBattlePlane:
                SwitchGesture(Front?.gesture, true);
                break;
            case TurtorialType.HintEnterPassenger:
                Resume();
                SwitchAirlinerControls(true);
                startTurtorial(TurtorialType.HintSpeedBt);
                break;
            case TurtorialType.HintSpeedBt:
                Resume();
                SwitchAirlinerControls(true);
                stopAnimation(HandClips, handMoveUpAnimName, isPauseGame: true);
                break;
            case TurtorialType.HintFlyUp:
                Resume();
                SwitchAirlinerControls(true);
                stopAnimation(HandClips, handMoveDownAnimName, isPauseGame: true);
                break;
            case TurtorialType.HintRadar:
                Resume();
                SwitchAirlinerControls(true);
                stopAnimation(HandClips, radarClip, isPauseGame: true);
                break;
            case TurtorialType.EnterBattlePlane:
            case TurtorialType.HintBattlePlaneFlyUp:
                Resume();
                break;
            case TurtorialType.HintBattleFlySuccess:
            case TurtorialType.HintFighting:
                Resume();
                SwitchSteering(Fighter?.gravityControlBt, Fighter?.joyControlBt, true);
                break;
            case TurtorialType.HintRescue:
            case TurtorialType.HintTransportGoods:
            case TurtorialType.HintForceLanding:
                Resume();
                SwitchAirlinerControls(true);
                break;
            case TurtorialType.HintFlyingLand:
            case TurtorialType.HintCollectMedal:
                Resume();
                SwitchTaskControls(true);
                break;
        }
    }

    /// <summary>What every step's end does first: it is passed and saved, and the hand, the words and the lock go.</summary>
    void CommonExit(TurtorialType type)
    {
        isInTurtorial = false;
        litButton = null;
        GameData.setHasPassTurtorial(type, true);
        GameData.saveData();
        PutAway();
        enableButtons();
    }

    /// <summary>The hand and the words off the screen, the hand's clips stopped and its tint as painted.</summary>
    void PutAway()
    {
        HandClips?.StopAll();
        ojHand?.Active = false;
        if (HandPicture is { } hand) hand.Tint = Colour.Neutral;
        ojDescribeHolder?.SwitchWithChildren(false);
        txtTouchToContinue?.Object.Active = false;
    }

    /// <summary>The clip that the radar hint started: the hand turned over for the instruments of the fourth view.</summary>
    string radarClip = radarAnimName;

    void RadarHint()
    {
        StopTime(prompt: true);
        SwitchControl(Airliner?.speedBt, false);
        ojHand?.Active = true;
        bool fourth = GameManager.instance?.mainCamera?.switchVision == 4;
        if (HandPicture is { } hand) hand.Inset = fourth ? opositeRect : normalRect;
        radarClip = fourth ? radarForthVisionAnimName : radarAnimName;
        playAnimation(HandClips, radarClip, isPauseGame: true);
    }

    /// <summary>
    /// The take-off hint's hand on the boost button. Until the fighter is off the deck the HUD shows no boost button, but the
    /// take-off bar: the hand then goes to the green part of the bar, where the touch that the words ask for takes off.
    /// </summary>
    void TakeOffHand()
    {
        if (Fighter?.speed_up is { IsLive: true } boost)
        {
            setHand2Button(boost);
            return;
        }
        if (ojHand == null || Fighter?.planeProcess is not { IsLive: true } bar || GameManager.instance?.uiCtrl?.uibattleplaneprocess is not { } process) return;
        ojHand.Position = new((process.startFlyPosx + process.maxPosx) / 2, bar.Position.Y, ojHand.Position.Z);
    }

    /// <summary>The button that a step ends on; none for the steps that end on a touch, and when it is not there.</summary>
    static Button? WaitsFor(TurtorialType type) => type switch
    {
        TurtorialType.PlaneShowNext or TurtorialType.HintCurrentBattlePlane => Front?.task,
        TurtorialType.PreviewStart => UITask.instance?.startgame,
        TurtorialType.HintDailyReward => UIDailyReward.instance is { } window && window.Exists() ? window.getBt[0] : null,
        TurtorialType.HintToBattlePlane => UIPlaneShow.instance?.rightBt,
        TurtorialType.HintChangePlane => UIMyPlane.instance is { } garage ? garage.isPassengerShow ? garage.toBattlePlane : garage.toPassengerPlane : null,
        _ => null,
    };

    void DailyRewardHint()
    {
        ojHand?.Active = true;
        Button? day = null;
        if (WaitsFor(TurtorialType.HintDailyReward) is { } first)
        {
            // The hand goes where the day's button hangs, which is its middle.
            day = first;
            if (ojHand != null) ojHand.Position = first.Object.Position with { Z = ojHand.Position.Z };
        }
        txtTouchToContinue?.Object.Active = false;
        ojDescribeHolder?.SwitchWithChildren(false);
        playAnimation(HandClips, handClikAnimName);
        litButton = day;
        disableButtonsWithout(day);
    }
}
