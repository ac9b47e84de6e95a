/*
 * Checks that Ledger.Problems accepts a flush whose changes pay for each other and reports one
 * where a side is missing. The theory builds a saved profile, copies it, applies the change named
 * by the case, and compares whether problems were found with what the case expects. Prices come
 * from the game's own tables and constants, so the cases follow them when they change.
 */
namespace Tolvaro.Tests.Lab.monkey;

/// <summary>The random player's audit of each flush tells a whole purchase from half of one.</summary>
public sealed class LedgerTests
{
    [Theory]
    [InlineData("a plane paid at its price", true)]
    [InlineData("a plane for nothing", false)]
    [InlineData("a plane at half its price", false)]
    [InlineData("money gone and no plane", false)]
    [InlineData("an upgrade paid at its price", true)]
    [InlineData("an upgrade for nothing", false)]
    [InlineData("the sale, planes and money for its gold", true)]
    [InlineData("the daily reward's plane", true)]
    [InlineData("fuel bought in flight", true)]
    [InlineData("a full meter for gold", true)]
    public void A_flush_holds_whole_purchases_only(string change, bool whole)
    {
        using var session = new Session().Open("1.PlaneShow"); // loads the plane tables that hold the prices
        int planePrice = PlaneData.GetPassengerMoneyPrice(2), upgradePrice = PlaneData.GetPassengerLevelUpPrice(1, 1);
        // At a price of 0, a plane for nothing would look the same as one paid for.
        Assert.True(planePrice > 0 && upgradePrice > 0);
        // Upgrades below this price are paid in gold and the rest in money, so the right purse has
        // to be charged.
        string upgradeCurrency = upgradePrice < UIMyPlane.MoneyUpgradeFrom ? "host.gold" : "host.money";
        var before = new Dictionary<string, object> { ["host.money"] = 5000, ["host.gold"] = 500, ["energy"] = 3 };
        // A copy, so that the change leaves the values before the flush as they were.
        var after = new Dictionary<string, object>(before);
        bool inFlight = false;
        // A name that matches no case would leave both profiles equal, so the names must match the
        // theory's exactly.
        switch (change)
        {
            case "a plane paid at its price":
                (after["ispassenger2Buy"], after["host.money"]) = (1, 5000 - planePrice);
                break;
            case "a plane for nothing":
                after["ispassenger2Buy"] = 1;
                break;
            case "a plane at half its price":
                (after["ispassenger2Buy"], after["host.money"]) = (1, 5000 - planePrice / 2);
                break;
            case "money gone and no plane":
                after["host.money"] = 5000 - planePrice;
                break;
            // Level 2 goes with the price asked above for airliner 1 at level 1.
            case "an upgrade paid at its price":
                (after["passengerPlane1Level"], after[upgradeCurrency]) = (2, (int)before[upgradeCurrency] - upgradePrice);
                break;
            case "an upgrade for nothing":
                after["passengerPlane1Level"] = 2;
                break;
            case "the sale, planes and money for its gold":
                (after[GameData.HAS_BUY_SALE], after["ispassenger5Buy"], after["isbattlePlane7Buy"]) = (1, 1, 1);
                (after["host.gold"], after["host.money"]) = (500 - UISale.Price, 5000 + UISale.Money);
                break;
            // This plane is free as well, but the reward flag saved in the same flush accounts for
            // it.
            case "the daily reward's plane":
                (after[GameData.HAS_GET_PLANE_REWARD], after[$"ispassenger{UIDailyReward.RewardAirliner}Buy"]) = (1, 1);
                break;
            // Gold goes and nothing saved comes back for it, so the ledger is told that a flight
            // is on.
            case "fuel bought in flight":
                (after["host.gold"], inFlight) = (500 - UIHintOnPlay.OilPrice, true);
                break;
            // Energy goes from 3 to 10 for 20 gold.
            case "a full meter for gold":
                (after["energy"], after["host.gold"]) = (10, 480);
                break;
        }

        var problems = Ledger.Problems(before, after, withHost: true, inFlight);

        // Compared both ways, so a false alarm fails just as a missed half purchase does.
        Assert.True(whole == (problems.Count == 0), change + ": " + string.Join("; ", problems));
    }
}
