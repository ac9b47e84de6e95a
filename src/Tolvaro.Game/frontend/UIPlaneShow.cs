/*
 * Drives the hangar's overlay through its life: OnCreate publishes it as the static instance and
 * hands its buttons on, Show fills it for the kind on show, and Hide destroys it. Show takes the
 * kind from the camera rig, reads ratings and wear from PlaneData and GameData, and may raise the
 * notification question. OnFrame then answers the back key, polls for a ready video and plays it
 * on a press. The navigation buttons go to the manager's uicontroller; of the buttons, only the
 * video one has its press read here.
 */
using System.Globalization;

namespace Tolvaro.Game;

/// <summary>The hangar's overlay: the figures of the kind on show, the arrows between the kinds, back, garage and task, and the video button.</summary>
public sealed class UIPlaneShow : Behaviour, IFrontWindow
{
    public const string NotificationQuestionPath = "UI/Home/UIHintStartNotification";

    public static UIPlaneShow? instance;

    public Button? rightBt, rightBt2, leftBt, leftBt2, back, hanger, task, btRewardVideo;
    public Label? speedValue, oilValue, durabilityValue;
    public SceneObject? oil_picture, rewardNotPress;
    public Picture? background;

    /// <summary>
    /// The figures are the plane's ratings at its level; the thin bar under its durability is how much of that it has
    /// left, as the garage's condition bar shows it. Its fill's full width is in reference pixels.
    /// </summary>
    public Picture? condition;
    public float conditionWidth;

    /// <summary>
    /// Real seconds since refreshrewardVideoBt was last asked by the poll.
    /// </summary>
    public float addtime;
    public bool isShow;
    public readonly List<Button> allBts = [];

    // The figures' panel is wider for an airliner, which also shows its fuel. Reference pixels.
    const float AirlinerPanel = 546, FighterPanel = 313, PanelHeight = 40;

    // A hidden video button asks again this often, seconds.
    const float VideoPoll = 0.2f;

    // The notification question comes up over the hangar once the meter is this low.
    const int LowEnergy = 4;

    protected override void OnCreate()
    {
        instance = this;
        // Taken once, so a button added to the tree later is not covered by DisableButton and
        // EnableButton.
        allBts.AddRange(Object.AllInTree<Button>());
        var camera = PlaneShowGameManager.instance?.mainCamera;
        foreach (var button in (ReadOnlySpan<Button?>)[leftBt, leftBt2, rightBt, rightBt2, back, hanger, task])
            if (button != null) button.BtCamera = camera;
        if (PlaneShowGameManager.instance?.uicontroller is { } ui)
            (ui.leftBt, ui.leftBt2, ui.rightBt, ui.rightBt2, ui.back, ui.hanger, ui.task) = (leftBt, leftBt2, rightBt, rightBt2, back, hanger, task);
        // A static method is linked, so the link keeps no overlay alive and answers for whichever
        // one is in instance at the time.
        PlatformLinks.isPlaneShowOpen = IsOpen;
    }

    static bool IsOpen() => instance.Exists();

    protected override void OnDestroyed()
    {
        // Cleared only if still this one, so a newer overlay that has taken over the static stays
        // published.
        if (instance == this) instance = null;
    }

    public void Show()
    {
        isShow = true;
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;

        var rig = PlaneShowGameManager.instance?.planeShowCamera;
        bool switching = rig is { isChangePlane: true };
        // While the rig is changing planes, the flag is read as the kind being left, so the answer
        // is turned round: flag true with a change under way gives false, the fighter's figures.
        bool airliner = PlaneShowCamera.isPassengerPlane != switching;
        float width;
        if (airliner)
        {
            SetActive(true, rightBt, rightBt2);
            SetActive(false, leftBt, leftBt2);
            oil_picture?.SwitchWithChildren(true);
            oilValue?.Object.SwitchWithChildren(true);
            int id = GameData.currentPassengerPlane, level = GameData.readPassengerPlaneLevelId(id);
            Write(oilValue, PlaneData.GetPassengerMaxOil(id, level).ToString(CultureInfo.InvariantCulture));
            // The speed times 3.6 goes to the nearest whole km/h, a half to the even one; the
            // fighter's below is cut instead, so 899.6 reads 900 here and 899 there.
            Write(speedValue, Math.Round(PlaneData.GetPassengerMaxSpeed(id, level) * 3.6f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "km/h");
            Write(durabilityValue, PlaneData.GetPassengerMaxDurability(id, level).ToString(CultureInfo.InvariantCulture));
            ShowCondition(GameData.readPassengerPlaneDurability(id), PlaneData.GetPassengerMaxDurability(id, level));
            width = AirlinerPanel;
        }
        else
        {
            SetActive(false, rightBt, rightBt2);
            SetActive(true, leftBt, leftBt2);
            oil_picture?.SwitchWithChildren(false);
            oilValue?.Object.SwitchWithChildren(false);
            int id = GameData.currentBattlePlane, level = GameData.readBattlePlaneLevelId(id);
            Write(speedValue, ((int)(PlaneData.GetBattleMaxSpeed(id, level) * 3.6f)).ToString(CultureInfo.InvariantCulture) + "km/h");
            Write(durabilityValue, PlaneData.GetBattleMaxDurability(id, level).ToString(CultureInfo.InvariantCulture));
            ShowCondition(GameData.readBattlePlaneDurability(id), PlaneData.GetBattleMaxDurability(id, level));
            width = FighterPanel;
        }
        if (background != null) background.Inset = new(0, 0, width * UIadjustScreen.screenScale.X, PanelHeight * UIadjustScreen.screenScale.Y);

        // A missing manager counts as no pop-up due, so the question may still come.
        if (GameData.currentEnergy <= LowEnergy && !GameData.hasHintNotification && PlaneShowGameManager.instance?.HangarPopUpDue != true)
        {
            if (!UIHintStartNotification.instance.Exists()) Assets.Create(NotificationQuestionPath);
            // Read again after the creation above, whose result is not used; if nothing is
            // registered there, the question is skipped.
            if (UIHintStartNotification.instance is { } question && question.Exists())
            {
                PlaneShowGameManager.instance?.uicontroller?.Object.AddChild(question.Object);
                question.show();
            }
        }
        refreshrewardVideoBt();
    }

    void ShowCondition(int durability, int max)
    {
        if (condition == null) return;
        // The cast comes first because whole-number division would give 0 for any worn plane: 30
        // of 120 gives 0.25. A maximum of 0 shows a full bar.
        float left = max > 0 ? Math.Clamp((float)durability / max, 0, 1) : 1;
        condition.Inset = condition.Inset with { Width = left * conditionWidth * Screen.PerReferencePixel.X };
    }

    public void Hide()
    {
        isShow = false;
        Object.SwitchWithChildren(false);
        Object.Destroy();
        // Cleared at once, so IsOpen answers false without waiting for OnDestroyed.
        if (instance == this) instance = null;
    }

    public void DisableButton() => ButtonGroup.SetAccepting(allBts, false);

    public void EnableButton() => ButtonGroup.SetAccepting(allBts, true);

    public void refreshrewardVideoBt()
    {
        // With no ads allowed, both parts are hidden and readiness is not asked; otherwise exactly
        // one is wanted, the button when ready and rewardNotPress when not.
        bool ads = Platform.CanShowAdsVersion(), ready = ads && Platform.IsAdsReady();
        btRewardVideo?.Object.SwitchWithChildren(ready);
        rewardNotPress?.SwitchWithChildren(ads && !ready);
    }

    /// <summary>
    /// Counts real frame time: at 0.07 s a frame the third frame, at 0.21, passes the limit. Only a
    /// hidden button asks, so this poll does not take away one already showing.
    /// </summary>
    public void refreshVideoBtn()
    {
        addtime += Clock.RealFrameTime;
        if (addtime <= VideoPoll) return;
        addtime = 0;
        if (btRewardVideo != null && !btRewardVideo.Object.Active) refreshrewardVideoBt();
    }

    protected override void OnFrame()
    {
        var ui = PlaneShowGameManager.instance?.uicontroller;
        var rig = PlaneShowGameManager.instance?.planeShowCamera;
        // An unset tutorial link counts as no tutorial. When this test fails only the back key is
        // skipped; the video part below still runs.
        if (PlatformLinks.isInTurtorial?.Invoke() != true && ui != null && !ui.isHint && !ui.isHintStartNotification)
        {
            // Leaves the whole frame, so the poll and a press on the video button wait until the
            // reward window is gone.
            if (ui.isShowRewardPopWindow) return;
            // The close-up answers the key itself; here it leads home. Asked last, so one press does one thing.
            if (rig is { isChangePlane: false, isShowCurrent: false } && Input.TakeBack()) PlaneShowGameManager.instance?.SetState(GameState.State.HomePage);
        }
        refreshVideoBtn();
        if (btRewardVideo is { isClick: true })
        {
            // Cleared before playing, so one press plays one video.
            btRewardVideo.isClick = false;
            if (ui != null) ui.isClick = true;
            Platform.playAds();
        }
    }

    static void SetActive(bool on, params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            if (button != null) button.Object.Active = on;
    }

    static void Write(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
