namespace Tolvaro.Tests.Game.data;

public class TableTests
{
    [Fact]
    public void Plane_accessors_read_the_lines_of_plane_and_level()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // Set before ReadPlanes opens its session, so that loading the tables also runs under
        // decimal commas.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
        try
        {
            ReadPlanes();
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    static void ReadPlanes()
    {
        using var session = DataFixture.Session().Boot();
        // The fixture's numbers are their own line numbers.
        Assert.Equal(2, PlaneData.GetPassengerMaxDurability(1, 1));
        // The last level of the last plane: 12 * 11 - 10 + 10 = 132.
        Assert.Equal(132, PlaneData.GetPassengerMaxDurability(12, 10));
        // Names, like the prices below, stand on the line before level 1: 3 * 11 - 10 = 23.
        Assert.Equal("line23", PlaneData.GetPassengerName(3));
        Assert.Equal("line23", PlaneData.GetBattleName(3));
        // The fractions .5 and .25 tell the columns of one line apart and would be lost if the
        // point were not read as a decimal sign.
        Assert.Equal(26.5f, PlaneData.GetPassengerMaxOil(3, 3));
        Assert.Equal(26f, PlaneData.GetPassengerMaxSpeed(3, 3));
        Assert.Equal(26.25f, PlaneData.GetPassengerMaintainSpeed(3, 3));
        Assert.Equal(25, PlaneData.GetPassengerLevelUpPrice(3, 2));
        Assert.Equal(60, PlaneData.GetBattleMaxSpeed(6, 4));
        Assert.Equal(60, PlaneData.GetBattleMaxDurability(6, 4));
        Assert.Equal(60, PlaneData.GetBattleLevelUpPrice(6, 4));
        Assert.Equal(60.25f, PlaneData.GetBattleMaintainSpeed(6, 4));
        Assert.Equal((45, 45, 9), (PlaneData.GetPassengerMoneyPrice(5), PlaneData.GetPassengerGoldPrice(5), PlaneData.GetPassengerMaxLevelUpTimes(5)));
        Assert.Equal((45, 45, 9), (PlaneData.GetBattleMoneyPrice(5), PlaneData.GetBattleGoldPrice(5), PlaneData.GetBattleMaxLevelUptimes(5)));
        // Plane 2's prices are empty, which means 0.
        Assert.Equal((0, 0, 0, 0), (PlaneData.GetPassengerMoneyPrice(2), PlaneData.GetPassengerGoldPrice(2), PlaneData.GetBattleMoneyPrice(2), PlaneData.GetBattleGoldPrice(2)));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Player_levels_measure_experience_against_their_line()
    {
        using var session = DataFixture.Session().Boot();
        // Lines below 30 ask for 100 times the level, while 30 has a figure of its own.
        Assert.Equal((2900, 190001), (PlayerLevel.GetLevelUpExp(29), PlayerLevel.GetLevelUpExp(30)));
        Assert.Equal(("Title 30", 30, 0), (PlayerLevel.GetPlayerTitle(35), PlayerLevel.GetPlayerIcon(35), PlayerLevel.GetPlayerIcon(3)));

        GameData.setExperence(250);
        // 250 is enough for the 100 of level 1 but not for the 300 of level 3.
        Assert.True(PlayerLevel.IsLevelUp(1));
        Assert.False(PlayerLevel.IsLevelUp(3));
        Assert.Equal(250f / 300, PlayerLevel.GetLevelUpRate(3));
        PlayerLevel.ResetExpAfterLevelUp(2); // the new level 2 takes off level 1's 100
        Assert.Equal(150, session.Saved["experence"]);

        GameData.setExperence(189999);
        Assert.False(PlayerLevel.IsLevelUp(30));
        Assert.Equal(189999f / 190001, PlayerLevel.GetLevelUpRate(31));
    }

    [Fact]
    public void Daily_missions_read_their_texts_rewards_and_ranges()
    {
        using var session = DataFixture.Session().Boot();
        GameData.setTodayTask([1, 2, 3]);
        // Texts and rewards come in the order of today's mission ids.
        Assert.Equal(["Mission 1", "Mission 2", "Mission 3"], DailyTask.GenerateDailyTaskDescription());
        Assert.Equal([100, 0, 300], DailyTask.GetDailyTaskMoney());
        // "50" and a carriage return reads 50; a carriage return alone is empty.
        Assert.Equal([50, 50, 0], DailyTask.GetDailyTaskGold());
        for (int i = 0; i < 200; i++) Assert.All(DailyTask.GenerateDailyTaskData(), target => Assert.InRange(target, 3, 7));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_first_day_offers_mission_10_first_and_later_days_never()
    {
        using var session = DataFixture.Session().Boot();
        // The spread makes a copy. The generator draws into an array that still holds the day
        // before, so keeping the returned array itself would let the next call change it.
        int[] first = [.. DailyTask.GenerateDailyTaskId()];
        Assert.Equal(10, first[0]);
        Assert.Equal(3, first.Distinct().Count());
        // The flag is flushed by the first draw, which makes every call below a later day.
        Assert.Equal(0, session.Saved["isfirstdailytask"]);
        int[] yesterday = first;
        for (int day = 0; day < 100; day++)
        {
            int[] today = [.. DailyTask.GenerateDailyTaskId()];
            Assert.DoesNotContain(10, today);
            Assert.Equal(3, today.Distinct().Count());
            Assert.All(today, id => Assert.InRange(id, 1, 17));
            // Each entry avoids the missions of the day before that were still in the array when it was drawn.
            Assert.DoesNotContain(today[0], yesterday);
            // By now today's first mission has replaced yesterday's first in the array, so only
            // yesterday's last is compared here. The third entry is not compared with yesterday at
            // all.
            Assert.NotEqual(today[1], yesterday[2]);
            yesterday = today;
        }
    }

    [Fact]
    public void A_malformed_table_names_its_file_and_line_and_reads_0()
    {
        using var session = DataFixture.Session(change: texts =>
        {
            texts["gameData/PassengerPlaneData"] = texts["gameData/PassengerPlaneData"].Replace("\n2,,,2.5,2,2,2,", "\n2,,,2.5,2,two,2,", StringComparison.Ordinal);
            texts["gameData/lv"] = "header\n1,100";
        }).Boot();
        Assert.Equal(0, PlaneData.GetPassengerMaxDurability(1, 1));
        Assert.Contains("gameData/PassengerPlaneData line 2: field 5 \"two\" is not a whole number.", session.Errors);
        Assert.Equal("", PlayerLevel.GetPlayerTitle(1));
        Assert.Equal(0, PlayerLevel.GetLevelUpExp(7));
        Assert.Contains("gameData/lv line 1: there is no field 2.", session.Errors);
        Assert.Contains("gameData/lv line 7: there is no field 1.", session.Errors);
    }
}
