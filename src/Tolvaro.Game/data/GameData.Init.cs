namespace Tolvaro.Game;

// Loading the whole profile at start-up, and writing it all back.
public static partial class GameData
{
    // The keys are there from the start, so that a timer made before the profile is loaded can read its plane's values.
    static GameData() => BuildKeys();

    static void BuildKeys()
    {
        Passengers.BuildKeys();
        Battles.BuildKeys();
        BuildListKeys();
    }

    /// <summary>Loads the profile once per process, after the host is connected and the plane tables are loaded.</summary>
    public static void Init()
    {
        readIsGoodDevice();
        readHasHitMoreGame();
        BuildKeys();
        for (int id = 1; id <= passengerPlaneNum; id++) Passengers.Load(id);
        for (int id = 1; id <= battlePlaneNum; id++) Battles.Load(id);
        for (int r = 0; r < RatePrompts; r++) readHasShowRate(r);

        // The first airliner and the first fighter belong to every profile.
        setIsPassengerPlaneBuy(1, 1);
        setIsBattlePlaneBuy(1, 1);
        saveData();

        for (int t = 0; t < TutorialSteps; t++) readHasPassTurtorial((TurtorialType)t);
        for (int k = 1; k <= DailyMissions; k++) readIsGetDailyTaskReward(k);

        readBattlePlaneId(); readCurrentDate(); readEnergy(); readEnergyNeedTime(); readExperence(); readFlyNumber(); readFlyTime();
        readGold(); readGravity(); readHasBuyAutoLanding(); readHasGetTodayReward(); readIsFirstDailyTask(); readIsOnSale();
        readHasBuySale(); readIsStartSale(); readMoney(); readMusic(); readPassengerPlaneId(); readOwnPassengerPlaneNumber();
        readOwnBattlePlaneNumber(); readPlayerIcon(); readPlayerLevel(); readPlayerTitle(); readSound(); readStartCountTime();
        readStartSaleTime(); readSucessNumber(); readTodayBattleTaskNum(); readTodayBuyEnegyNum(); readTodayMaintainNum();
        readTodayPassengerDis(); readTodayPassengerLandNum(); readTodayPassRingNum(); readTodayPerfectNum(); readTodaySpecialNum();
        readTodaySuccessNum(); readTodayTask(); readTodayTaskData(); readTodayUpgradeNum(); readUnlimitedEnergy(); readTaskSuccessNum();
        readHasRate(); readIsFirstPlay(); readNotification(); readHasGetPlaneReward(); readHasTutorialBattleFlyCount(); readLeaveTime();
        readHasHintNotification();
    }

    /// <summary>
    /// Writes most cached values back and flushes. The sale bought, the leave time, the more-games mark, the first daily draw,
    /// the daily counters and missions reach the store only through their own set functions.
    /// </summary>
    public static void saveAllData()
    {
        setMusic(isMusic); setGravity(isGravityContrl); setSound(isSound); setBattlePlaneId(currentBattlePlane);
        setPassengerPlaneId(currentPassengerPlane); setExperence(exp); setEnergy(currentEnergy); setNotification(isNotification);
        setUnlimitedEnergy(isUnlimitedEnergy); setMoney(money); setGold(gold); setPlayerLevel(player_level); setFlyNumber(fly_number);
        setFlyTime(fly_time); setSuccessNumber(success_number); setPlayerTitle(playerTitle); setPlayerIcon(playerIcon);
        setCurrentDate(currentDate); setHasGetPlaneReward(hasGetPlaneReward); setHasGetTodayReward(hasGetTodayReward);
        setStartCountTime(startCountTime); setHasBuyAutoLanding(hasBuyAutoLanding); setStartSaleTime(startSaleTime); setIsOnSale(isOnSale);
        setIsStartSale(isStartSale); setEnergyNeedTime(energyNeedTime); setHasRate(hasRate); setTaskSuccessNum(taskSuccessNum);
        setIsfirstPlay(isFirstPlay); setHasTutorialBattleFlyCount(hasTutorialBattleFlyCount);
        Passengers.SaveAll();
        Battles.SaveAll();
        for (int t = 0; t < TutorialSteps; t++) setHasPassTurtorial((TurtorialType)t, hasPassTurtorial[t]);
        for (int r = 0; r < RatePrompts; r++) setHasShowRate(r, hasShowRate[r]);
        saveData();
    }
}
