/*
 * Checks that the static GameData cache and the stored profile agree: what a fresh profile holds,
 * what a restart brings back, how unfit stored values read and which values the set functions
 * refuse. Each test boots a session, which fills GameData, and then compares its members with
 * session.Saved, the flushed keys, or with session.Preferences. As the cache is static, a read
 * only makes sense after Boot. Planes are numbered from 1 in calls and keys but from 0 in the
 * arrays, so plane 3 is index 2.
 */
namespace Tolvaro.Tests.Game.data;

public class GameDataTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_profile_has_the_stated_defaults_under_the_exact_keys(bool withHost)
    {
        using var session = DataFixture.Session(withHost).Boot();

        // Both first planes are owned and flushed by the start-up alone.
        Assert.Equal(1, session.Saved["ispassenger1Buy"]);
        // The start-up must have written this already, as nothing has been set or saved by the
        // test yet.
        Assert.Equal(1, session.Saved["isbattlePlane1Buy"]);
        Assert.Equal((1, 1), (GameData.readOwnPassengerPlaneNumber(), GameData.readOwnBattlePlaneNumber()));
        Assert.True(GameData.isMusic && GameData.isSound && GameData.isOnSale && GameData.isFirstPlay && GameData.isFirstDailyTask);
        Assert.False(GameData.isNotification || GameData.isGravityContrl || GameData.isUnlimitedEnergy);
        // The date is one number, year * 10000 + month * 100 + day, so 20141210 is 10 December
        // 2014.
        Assert.Equal((10, 1, 0, 20141210), (GameData.currentEnergy, GameData.player_level, GameData.exp, GameData.currentDate));
        Assert.Equal((0, 0), (GameData.gold, GameData.money));
        // Full durability of level 1 is on line 11p − 9 of each table.
        Assert.Equal(5 * 11 - 9, GameData.passengerPlaneDurability[4]);
        // The fixture's cells hold their own line numbers, so plane 12 at index 11 reads 12 * 11 -
        // 9 = 123 and plane 5 reads 46.
        Assert.Equal(12 * 11 - 9, GameData.battlePlaneDurability[11]);
        Assert.All(GameData.passengerLevelId.Concat(GameData.battlePlaneLevelId), level => Assert.Equal(1, level));

        // The keys are collected only after this call, as the start-up alone does not have to
        // flush the whole profile.
        GameData.saveAllData();
        var keys = session.Saved.Keys.ToHashSet();
        // The odd spelling and mixed case are part of each key. A renamed key would leave the
        // value in an existing profile unread, so these are written out by hand.
        string[] families =
        [
            "passengerPlane12Level", "ispassenger12Buy", "passengerPlane12Durability", "ispassenger12maintain", "passengerplane12upgradenum",
            "passengerplane12startmaintaintime", "passenger12maintaintime", "battlePlane7Level", "isbattlePlane7Buy", "battlePlane7Durability",
            "isbattleplane7maintain", "battleplane7upgradenum", "battleplane7startmaintaintime", "battle7maintaintime",
            "haspassturtorial1", "haspassturtorial19", "hasshowrate0", "hasshowrate2",
            "isGravity", "isMusic", "isSound", "isNotification", "passengerPlaneId", "battlePlaneId", "energy", "unlimitedenergy",
            "experence", "player_level", "fly_times", "fly_time", "success_get_number", "player_title", "player_icon", "currentdate",
            "hasGetPlaneReward", "hasgettodayreward", "startcounttime", "hasbuyautolanding", "startsaletime", "isonsale", "isstartsale",
            "energyneedtime", "hasrate", "tasksuccessnum", "isfirstplay", "hastutorial",
        ];
        // Subset takes the larger set first: a missing key fails here, while further keys in the
        // store pass.
        Assert.Subset(keys, families.ToHashSet());
        string[] composed =
        [
            .. Enumerable.Range(1, 12).SelectMany(n => new[]
            {
                $"passengerPlane{n}Level", $"ispassenger{n}Buy", $"passengerPlane{n}Durability", $"ispassenger{n}maintain",
                $"passengerplane{n}upgradenum", $"passengerplane{n}startmaintaintime", $"passenger{n}maintaintime",
                $"battlePlane{n}Level", $"isbattlePlane{n}Buy", $"battlePlane{n}Durability", $"isbattleplane{n}maintain",
                $"battleplane{n}upgradenum", $"battleplane{n}startmaintaintime", $"battle{n}maintaintime",
            }),
            .. Enumerable.Range(1, 19).Select(t => $"haspassturtorial{t}"),
            .. Enumerable.Range(0, 3).Select(r => $"hasshowrate{r}"),
        ];
        // 12 planes with 14 keys each make 168, and 19 lessons and 3 rate flags bring it to 190.
        // Counting distinct names catches two patterns that fall on the same key.
        Assert.Equal(190, composed.Distinct().Count());
        Assert.Subset(keys, composed.ToHashSet());
        // Instants are kept as text. An int could not hold one such as the 63900000123 used in the
        // restart test.
        Assert.Equal("0", session.Saved["startcounttime"]);
        // Only their own set functions write these.
        Assert.DoesNotContain("habuysale", keys);
        Assert.DoesNotContain("leaveTime", keys);
        Assert.DoesNotContain("dailytask1id", keys);
        // With a host the balances are the host's, and the profile's own keys stay unwritten.
        Assert.Equal(!withHost, keys.Contains("gold"));
        Assert.Equal(withHost, keys.Contains("host.gold"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_changed_profile_survives_a_restart(bool withHost)
    {
        // There is no using here because the second session is started from this one, which is
        // disposed by hand afterwards.
        var first = DataFixture.Session(withHost).Boot();
        GameData.setGold(120);
        GameData.setMoney(3400);
        GameData.setMusic(false);
        GameData.setPassengerPlaneLevelId(3, 4);
        GameData.setIsBattlePlaneBuy(5, 1);
        GameData.setHasPassTurtorial(TurtorialType.HintRadar, true);
        GameData.setLeaveTime(63_900_000_123);
        GameData.setFlyTime(12.5f);
        GameData.setPlayerTitle("Captain");
        // All that is set above has to be in the store once this returns.
        GameData.saveData();
        GameData.setExperence(999); // never flushed, so lost

        // GameData is static, so exp reads 0 below only because starting again replaces the 999 in
        // memory with what was flushed.
        using var second = first.Restart(TimeSpan.FromHours(5)).Boot();
        first.Dispose();
        Assert.Equal((120, 3400), (GameData.gold, GameData.money));
        Assert.False(GameData.isMusic);
        Assert.Equal(4, GameData.passengerLevelId[2]);
        // A plane at level 4 that was never worn reads the full durability of level 4.
        Assert.Equal(3 * 11 - 10 + 4, GameData.passengerPlaneDurability[2]);
        // Plane 1, owned from the start, and plane 5, bought above, make 2.
        Assert.Equal(2, GameData.readOwnBattlePlaneNumber());
        Assert.True(GameData.hasPassTurtorial[(int)TurtorialType.HintRadar]);
        Assert.Equal(63_900_000_123, GameData.leaveTime);
        Assert.Equal("63900000123", second.Saved["leaveTime"]);
        Assert.Equal((12.5f, "Captain", 0), (GameData.fly_time, GameData.playerTitle, GameData.exp));
        // Without a host there is no coin balance to ask for, and the answer is -1 rather than the
        // profile's 120.
        Assert.Equal(withHost ? 120 : -1, Platform.readCoins());
    }

    /// <summary>
    /// Plane numbers end at 12, plane levels at 10 and player levels at 30. The rows sit on both
    /// sides of a limit where it matters: level 31 falls back to 1 but 30 stays. A flag of 2 or -1
    /// reads as off, although a fresh profile has music and sound on. Text that is no number gives
    /// 0, while "-42" parses and is kept.
    /// </summary>
    [Theory]
    [InlineData("passengerPlaneId", 13, 1)]
    [InlineData("battlePlaneId", 0, 1)]
    [InlineData("passengerPlane2Level", 11, 1)]
    [InlineData("battlePlane2Level", -3, 1)]
    [InlineData("player_level", 31, 1)]
    [InlineData("player_level", 30, 30)]
    [InlineData("isMusic", 2, 0)]
    [InlineData("isSound", -1, 0)]
    [InlineData("startcounttime", "soon", 0)]
    [InlineData("leaveTime", "12x", 0)]
    [InlineData("leaveTime", "-42", -42)]
    [InlineData("energy", 250, 10)] // an edited meter past full would never count down
    [InlineData("gold", -70, 0)] // no play leaves a balance below 0
    [InlineData("money", int.MinValue, 0)]
    public void A_stored_value_that_cannot_serve_reads_as_its_default(string key, object stored, long expected)
    {
        // The value is in the store before Boot, so the start-up itself has to cope with it.
        using var session = DataFixture.Session(profile: new Dictionary<string, object> { [key] = stored }).Boot();
        // Every kind of value is widened to long so that one comparison serves all rows. The last
        // arm catches any other key as leaveTime, so a row with a new key needs its own arm.
        long read = key switch
        {
            "passengerPlaneId" => GameData.currentPassengerPlane,
            "battlePlaneId" => GameData.currentBattlePlane,
            "passengerPlane2Level" => GameData.passengerLevelId[1],
            "battlePlane2Level" => GameData.battlePlaneLevelId[1],
            "player_level" => GameData.player_level,
            "isMusic" => GameData.isMusic ? 1 : 0,
            "isSound" => GameData.isSound ? 1 : 0,
            "startcounttime" => GameData.startCountTime,
            "energy" => GameData.currentEnergy,
            "gold" => GameData.gold,
            "money" => GameData.money,
            _ => GameData.leaveTime,
        };
        Assert.Equal(expected, read);
        // An unfit value is replaced quietly and must not be reported as an error.
        Assert.Empty(session.Errors);
        // The tables can still be asked with what was read.
        Assert.True(PlaneData.GetPassengerMaxDurability(GameData.currentPassengerPlane, GameData.passengerLevelId[1]) > 0);
        Assert.NotNull(PlayerLevel.GetPlayerTitle(GameData.player_level));
    }

    [Fact]
    public void Set_functions_keep_their_limits()
    {
        using var session = DataFixture.Session().Boot();
        // A level past 30 is stored as 30, not refused, and the lower 29 afterwards is still
        // accepted.
        GameData.setPlayerLevel(31);
        Assert.Equal(30, session.Preferences.ReadInt("player_level"));
        GameData.setPlayerLevel(29);
        Assert.Equal(29, session.Preferences.ReadInt("player_level"));

        // A bought flag of 2 is refused as a whole: it is logged, and neither the cache nor the
        // store takes it. The key must stay absent, since a stored 0 would also mean that
        // something was written.
        GameData.setIsBattlePlaneBuy(3, 2);
        Assert.Contains(session.Logged, line => line.Text == "param is not valid");
        Assert.Equal(0, GameData.isBattlePlaneBuy[2]);
        Assert.False(session.Preferences.Values.ContainsKey("isbattlePlane3Buy"));

        // The returned array is the cache, refilled from the store on every read.
        GameData.setTodayTask([4, 5, 6]);
        GameData.readTodayTask()[0] = 99;
        Assert.Equal([4, 5, 6], GameData.readTodayTask());

        // Without a host the balance is the store's own.
        GameData.setGold(120);
        Assert.Equal(120, session.Preferences.ReadInt("gold"));
        Assert.Equal(120, GameData.readGold());
    }

    /// <summary>
    /// Month and day take two digits each. Without that, 11 January and 1 November 2026 would both
    /// give 2026111. One minute to midnight still belongs to the same day.
    /// </summary>
    [Theory]
    [InlineData(2014, 12, 10, 20141210)]
    [InlineData(2026, 1, 11, 20260111)]
    [InlineData(2026, 11, 1, 20261101)]
    public void The_day_number_keeps_every_calendar_day_apart(int year, int month, int day, int number) =>
        Assert.Equal(number, WallClock.DayNumber(new DateTime(year, month, day, 23, 59, 0)));
}
