/*
 * Checks the airliner and fighter tables as Plane.Read parses them, with failure messages that
 * name the plane at fault. One theory walks each plane level by level, and the other ranks the
 * planes of a table against each other through IsBetter. Level 1 sits at index 0 of a plane's
 * arrays, so messages add one.
 */
namespace Tolvaro.Tests.ContentTables;

public class PlaneTableTests
{
    // An airliner lifts off at 120 m/s and must climb away from it; the fighter leaves the deck at 103 m/s and must not be capped below it.
    [Theory]
    [InlineData(Plane.Airliners, 138f)]
    [InlineData(Plane.Fighters, 110f)]
    public void EveryPlaneHasTenLevelsThatOnlyImprove(string path, float slowestTopSpeed)
    {
        var rows = Shipped.Rows(path);
        Assert.True(rows.Length >= 133, $"{path} has {rows.Length} lines; twelve planes need 133.");
        // Joining the fields lets a line of bare commas count as empty, like the empty row that
        // Rows yields after a final line feed.
        Assert.All(rows.Skip(133), row => Assert.Equal("", string.Concat(row)));
        var planes = Plane.Read(path);
        Assert.Equal(12, planes.Select(p => p.Name).Where(n => n.Trim().Length > 0).Distinct().Count());
        foreach (var p in planes)
        {
            string who = $"{path} plane {p.Id} ({p.Name})";
            Assert.True(p.Upgrades == 9, $"{who}: ten levels are nine upgrades.");
            Assert.True(p.Speed[0] >= slowestTopSpeed, $"{who}: {p.Speed[0]} m/s is too slow.");
            // Apart from plane 1, two positive prices fail just as none does.
            Assert.True(p.Id == 1 || (p.MoneyPrice > 0) != (p.GoldPrice > 0), $"{who}: sold for exactly one currency.");
            for (int l = 0; l < 10; l++)
            {
                Assert.True(p.Repair[l] >= 1, $"{who} level {l + 1}: repair takes at least a second a point.");
                Assert.True(p.Durability[l] >= 1, $"{who} level {l + 1}: no durability.");
                if (l == 0) continue;
                Assert.True(p.Speed[l] > p.Speed[l - 1], $"{who} level {l + 1}: an upgrade must gain speed.");
                Assert.True(p.Durability[l] >= p.Durability[l - 1] && p.Repair[l] <= p.Repair[l - 1], $"{who} level {l + 1}: an upgrade loses durability or repair speed.");
                if (p.Fuel.Length > 0) Assert.True(p.Fuel[l] >= p.Fuel[l - 1], $"{who} level {l + 1}: an upgrade loses fuel.");
            }
            // Upgrades cost the plane's own currency: under 200 is charged in gold.
            for (int l = 0; l < 9; l++)
                Assert.True(p.SoldForGold ? p.UpgradePrice[l] is > 0 and < 200 : p.UpgradePrice[l] >= 200,
                    $"{who}: the upgrade from level {l + 1} costs {p.UpgradePrice[l]}.");
        }
    }

    [Theory]
    [InlineData(Plane.Airliners)]
    [InlineData(Plane.Fighters)]
    public void DearerPlanesAreReallyBetter(string path)
    {
        var planes = Plane.Read(path);
        var forMoney = planes.Where(p => !p.SoldForGold).OrderBy(p => p.MoneyPrice).ToArray();
        // Equal prices would leave the order of neighbours below without meaning.
        Assert.Equal(forMoney.Length, forMoney.Select(p => p.MoneyPrice).Distinct().Count());
        // Pairs neighbours by price: 10, 20 and 30 give (10, 20) and (20, 30).
        foreach (var (cheap, dear) in forMoney.Zip(forMoney.Skip(1)))
            Assert.True(IsBetter(dear, cheap), $"{dear.Name} costs more than {cheap.Name} but is no better.");
        foreach (var gold in planes.Where(p => p.SoldForGold))
            Assert.All(forMoney, p => Assert.True(IsBetter(gold, p), $"{gold.Name}, sold for gold, is no better than {p.Name}."));
    }

    /// <summary>
    /// Speed must be strictly higher at the first and last level, while ties pass elsewhere. Repair
    /// is time per point, so less is better. Fuel counts only if a has any, and then b needs some
    /// too.
    /// </summary>
    static bool IsBetter(Plane a, Plane b) =>
        a.Speed[0] > b.Speed[0] && a.Speed[9] > b.Speed[9] && a.Durability[0] >= b.Durability[0] && a.Repair[0] <= b.Repair[0]
        && (a.Fuel.Length == 0 || a.Fuel[0] >= b.Fuel[0]);
}
