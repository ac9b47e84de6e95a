namespace Tolvaro.Game;

/// <summary>
/// Walks a new player through the first screens and flights, one hint at a time. A hook entered at the right moment shows a
/// hint: its words, perhaps the hand on one button, every other button of the screen locked, and in flight the game stopped.
/// The hint ends on the next new touch, or when the button it points at is clicked; then it is passed for good.
/// Each scene that raises hooks carries one manager, with its hand and its hint box.
/// </summary>
public sealed partial class TurtorialManager : SceneSingleton<TurtorialManager>
{
    public const string handClikAnimName = "tutorial_click", handMoveUpAnimName = "handMoveUp", handMoveDownAnimName = "handMoveDown";
    public const string radarAnimName = "radar", radarForthVisionAnimName = "radarForthVision";

    /// <summary>The steps that end on a touch of the screen: 2 to 8 and 10 to 15. The others end on their button.</summary>
    const int TouchEndedSteps = 0xFDFC;

    public int currentTurtorial = -1;
    public bool isInTurtorial;

    /// <summary>Set while a touch ends a hint, so that one touch ends one hint.</summary>
    public bool hasTouch;

    /// <summary>The hand: a picture with the hint clips on a <see cref="ClipPlayer"/>.</summary>
    public SceneObject? ojHand;

    /// <summary>The hint box, moved to <see cref="descriptionUpPos"/> when shown, and its words.</summary>
    public SceneObject? ojDescribeHolder;
    public Label? txtDescribe, txtTouchToContinue;
    public Vector3 descriptionUpPos;

    /// <summary>The hand's pixel inset as it points, and turned over for the instruments along the top in the fourth view.</summary>
    public Rect normalRect, opositeRect;

    public ClipPlayer? HandClips => ojHand?.Find<ClipPlayer>();
    Picture? HandPicture => ojHand?.Find<Picture>();

    protected override void OnCreate()
    {
        RegisterInstance();
        currentTurtorial = (int)TurtorialType.Null;
        if (instance == this) PlatformLinks.isInTurtorial = IsShowing;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PlatformLinks.isInTurtorial = null;
    }

    static bool IsShowing() => instance is { isInTurtorial: true } manager && manager.Exists();

    // The hooks: each enters one step, when it may be shown.
    public void onPlaneShowNext() => startTurtorial(TurtorialType.PlaneShowNext);
    public void onTaskPreviewStart() => startTurtorial(TurtorialType.PreviewStart);
    public void onHintEnterPassenger() => startTurtorial(TurtorialType.HintEnterPassenger);
    public void onHintSpeedBt() => startTurtorial(TurtorialType.HintSpeedBt);
    public void onHintFlyUp() => startTurtorial(TurtorialType.HintFlyUp);
    public void onHintRadar() => startTurtorial(TurtorialType.HintRadar);
    public void onBattlePlaneEnter() => startTurtorial(TurtorialType.EnterBattlePlane);
    public void onHintBattlePlaneFlyUp() => startTurtorial(TurtorialType.HintBattlePlaneFlyUp);
    public void onHintBattleFlySuccess() => startTurtorial(TurtorialType.HintBattleFlySuccess);
    public void onHintFirstDailyReward() => startTurtorial(TurtorialType.HintDailyReward);
    public void onHintRescue() => startTurtorial(TurtorialType.HintRescue);
    public void onHintFlyingLand() => startTurtorial(TurtorialType.HintFlyingLand);
    public void onHintCollectMedal() => startTurtorial(TurtorialType.HintCollectMedal);
    public void onHintTransportGoods() => startTurtorial(TurtorialType.HintTransportGoods);
    public void onHintForceLanding() => startTurtorial(TurtorialType.HintForceLanding);
    public void onHintFighting() => startTurtorial(TurtorialType.HintFighting);
    public void onHintToBattlePlane() => startTurtorial(TurtorialType.HintToBattlePlane);
    public void onHintCurrentBattlePlane() => startTurtorial(TurtorialType.HintCurrentBattlePlane);
    public void onHintChangePlane() => startTurtorial(TurtorialType.HintChangePlane);

    /// <summary>
    /// Enters a step unless it is passed. The fighter's take-off hint is shown on its first five take-offs whatever its flag.
    /// A step shown already is replaced, unpassed, and comes again at its next trigger.
    /// </summary>
    public void startTurtorial(TurtorialType type)
    {
        if (type is TurtorialType.Null or TurtorialType.Null_End) return;
        if (type == TurtorialType.HintBattlePlaneFlyUp && GameData.hasTutorialBattleFlyCount <= 4)
        {
            onTurtorialEnter(type);
            GameData.setHasTutorialBattleFlyCount(GameData.hasTutorialBattleFlyCount + 1);
            GameData.saveData();
        }
        else if (!GameData.hasPassTurtorial[(int)type]) onTurtorialEnter(type);
    }

    /// <summary>The highlighted button was clicked: the step shown ends. The lock lets no other button be clicked.</summary>
    public void onButtonClick() => endTurtorial();

    public void endTurtorial()
    {
        if (!isInTurtorial) return;
        // Step 2 enters step 3 as it ends: the host hears of the step that ended.
        int ended = currentTurtorial;
        onTurtorialExit((TurtorialType)ended);
        hasTouch = false;
        Platform.flurryEvent_onTutorial(ended);
    }

    /// <summary>Ends the step shown after that many seconds of game time.</summary>
    public void delayEndTurtorial(float time) => After(time, DelayedEnd);

    void DelayedEnd()
    {
        endTurtorial();
        hasTouch = false;
    }

    protected override void OnFrame()
    {
        if (IsTouchEnded(currentTurtorial) && !hasTouch && isTouchDown() && isInTurtorial)
        {
            hasTouch = true;
            endTurtorial();
            return;
        }
        if (isInTurtorial && !IsTouchEnded(currentTurtorial)) KeepAWayOn();
    }

    static bool IsTouchEnded(int step) => step is >= 0 and < 16 && (TouchEndedSteps >> step & 1) == 1;

    /// <summary>A new touch this frame: the first finger coming down, or the left mouse button going down.</summary>
    public static bool isTouchDown() => App.IsAndroid
        ? Input.Fingers.Count > 0 && Input.Fingers[0].Phase == FingerPhase.Began
        : Input.MousePressed;
}
