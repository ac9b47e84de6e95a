namespace Tolvaro.Game;

// What each step shows and locks as it is entered, and undoes as it ends.
public sealed partial class TurtorialManager
{
    /// <summary>The button that the step shown points at and waits for; none for the steps that end on a touch.</summary>
    Button? litButton;

    public void onTurtorialEnter(TurtorialType type)
    {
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
                PointAt(Front?.task);
                SwitchGesture(Front?.gesture, false);
                break;
            case TurtorialType.PreviewStart:
                ojDescribeHolder?.SwitchWithChildren(false);
                SwitchGesture(UITask.instance?.gesture, false);
                PointAt(UITask.instance?.startgame);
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
                setHand2Button(Fighter?.speed_up);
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
                PointAt(UIPlaneShow.instance?.rightBt);
                SwitchGesture(Front?.gesture, false);
                break;
            case TurtorialType.HintChangePlane:
                var garage = UIMyPlane.instance;
                PointAt(garage == null ? null : garage.isPassengerShow ? garage.toBattlePlane : garage.toPassengerPlane);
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

    void DailyRewardHint()
    {
        ojHand?.Active = true;
        Button? day = null;
        if (UIDailyReward.instance is { } window && window.Exists() && window.getBt[0] is { } first)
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
