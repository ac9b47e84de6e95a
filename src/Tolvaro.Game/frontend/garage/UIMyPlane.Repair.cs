using System.Globalization;

namespace Tolvaro.Game;

// Repairs: a plane regains its durability point by point over wall-clock time, or at once for gold.
public sealed partial class UIMyPlane
{
    public Label? finishCost, maintainTiming;
    public SceneObject? maintainceBack, maintainceValueBack, maintaincePic;

    /// <summary>The bar's fill; its inset's width shows the durability.</summary>
    public Picture? maintainceValue;

    public float maintainceFullWidth = 200; // reference pixels at full durability

    // The running repair looks at the clock and the profile on every fifth frame only.
    const int RepairFrames = 5;

    // Finishing early costs one gold for each started three minutes left, seconds.
    const int SecondsPerGold = 180;

    static PlaneMaintainTiming? Timer => PlaneMaintainTiming.instance;

    static TimingData? Timing(bool airliner, int id) =>
        Timer is { } timer ? (airliner ? timer.passengerMaintainTiming : timer.battleMaintainTiming)[id - 1] : null;

    static float TimeLeft(bool airliner, int id) => Timer is { } timer ? (airliner ? timer.GetPassengerTimeLeft(id) : timer.GetBattleTimeLeft(id)) : 0;

    /// <summary>The gold that finishes a repair with this much time left.</summary>
    public static int FinishPrice(float left) => left > 0 ? (int)left / SecondsPerGold + 1 : 0;

    void RepairControls(bool airliner, int id)
    {
        if (UnderRepair(airliner, id))
        {
            MaintainceButtonHide();
            FinishMaintainceBTShow();
        }
        else
        {
            RepairButtonRule(airliner, id);
            FinishMaintainceBTHide();
        }
        MaintainceValueAndBackShow();
    }

    void RepairButtonRule(bool airliner, int id)
    {
        if (maintain == null) return;
        bool worn = Durability(airliner, id) < MaxDurability(airliner, id, Level(airliner, id));
        if (!maintain.Object.Active && worn) MaintainceButtonShow();
        else if (maintain.Object.Active && !worn) MaintainceButtonHide();
    }

    public void MaintainceButtonShow() => Show(maintain, true);

    public void MaintainceButtonHide() => Show(maintain, false);

    public void FinishMaintainceBTShow() => FinishControls(true);

    public void FinishMaintainceBTHide() => FinishControls(false);

    void FinishControls(bool on)
    {
        Show(finishMaintain, on);
        Show(finishCost, on);
        Show(maintainTiming, on);
    }

    public void MaintainceValueAndBackShow()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[maintainceBack, maintainceValueBack, maintaincePic, maintainceValue?.Object]) Show(part, true);
        float ratio = 1;
        if (isPassengerShow || isBattleShow)
        {
            bool airliner = isPassengerShow;
            int id = Browsed;
            ratio = (float)Durability(airliner, id) / MaxDurability(airliner, id, Level(airliner, id));
        }
        if (maintainceValue != null)
        {
            var inset = maintainceValue.Inset;
            maintainceValue.Inset = new(0, 0, ratio * maintainceFullWidth * UIadjustScreen.screenScale.X, inset.Height);
        }
    }

    public void MaintainceValueAndBackHide()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[maintainceBack, maintainceValueBack, maintaincePic, maintainceValue?.Object]) Show(part, false);
    }

    void StartRepair(bool airliner, int id)
    {
        MaintainceButtonHide();
        FinishMaintainceBTShow();
        SetRepair(airliner, id, true);
        int level = Level(airliner, id);
        float total = RepairSpeed(airliner, id, level) * (MaxDurability(airliner, id, level) - Durability(airliner, id));
        if (Timing(airliner, id) is { } timing) timing.allTime = total;
        SetNeedTime(airliner, id, (int)total);
        if (airliner) GameData.setTodayMaintainNum(GameData.readTodayMaintainNum() + 1);
        GameData.saveData();
        if (airliner) Timer?.StartPassengerCountTime(id);
        else Timer?.StartBattleCountTime(id);
        if (GameData.isNotification) PlaneShowGameManager.Notify(NotificationType.Maintenance, 0, (long)(int)total * 1000);
        Platform.flurryEvent_onMaintenance(airliner ? 1 : 0, id);
    }

    static void SetNeedTime(bool airliner, int id, int seconds)
    {
        if (airliner) GameData.setPassengerMaintainNeedTime(id, seconds);
        else GameData.setBattleMaintainNeedTime(id, seconds);
    }

    void RepairStep(bool airliner, int id)
    {
        if (!Owned(airliner, id)) return;
        if (!UnderRepair(airliner, id))
        {
            RepairButtonRule(airliner, id);
            MaintainceValueAndBackShow();
            FinishMaintainceBTHide();
            return;
        }
        if (maintain is { } button && button.Object.Active)
        {
            MaintainceButtonHide();
            MaintainceValueAndBackShow();
            FinishMaintainceBTShow();
        }
        if (!Clock.Every(RepairFrames) || Timer is not { } timer) return;

        int level = Level(airliner, id), max = MaxDurability(airliner, id, level);
        float perPoint = RepairSpeed(airliner, id, level);
        // A table that gives less than a second a point repairs a point a second.
        int wholePerPoint = Math.Max((int)perPoint, 1);
        int passed = (int)(airliner ? timer.GetPassengerPassedTime(id) : timer.GetBattlePassedTime(id));
        int points = passed / wholePerPoint;
        if (points >= 1)
        {
            int durability = Math.Min(Durability(airliner, id) + points, max);
            SetDurability(airliner, id, durability);
            float total = perPoint * (max - durability);
            if (Timing(airliner, id) is { } timing) timing.allTime = total;
            SetNeedTime(airliner, id, (int)total);
            GameData.saveData();
            // The count goes on from the end of the points credited, so that a repair keeps to the wall clock however
            // seldom the garage looks: a return to it or a restart loses none of the seconds beyond them.
            if (airliner) timer.AdvancePassengerCountTime(id, points * wholePerPoint);
            else timer.AdvanceBattleCountTime(id, points * wholePerPoint);
            if (durability >= max) SetRepair(airliner, id, false);
            MaintainceValueAndBackShow();
        }
        float left = TimeLeft(airliner, id);
        if (left <= 0)
        {
            SetRepair(airliner, id, false);
            GameData.saveData();
        }
        int seconds = (int)left;
        Write(maintainTiming, ClockText.MinutesSeconds(seconds));
        Write(finishCost, FinishPrice(left).ToString(CultureInfo.InvariantCulture));
    }

    void FinishRepair(bool airliner, int id)
    {
        int price = FinishPrice(TimeLeft(airliner, id));
        if (GameData.readGold() < price)
        {
            ToShop(gold: true);
            return;
        }
        GameData.setGold(GameData.gold - price);
        SetDurability(airliner, id, MaxDurability(airliner, id, Level(airliner, id)));
        SetRepair(airliner, id, false);
        // What was paid for is kept even if the game stops at once.
        GameData.saveData();
        if (GameData.isNotification) PlaneShowGameManager.Notify(NotificationType.Maintenance, 0, 0);
        ShowBalances(gold: true, money: false);
        AudioController.instance?.play(AudioType.Get);
        MaintainceValueAndBackShow();
    }
}
