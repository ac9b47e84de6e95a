using System.Globalization;

namespace Tolvaro.Lab;

/// <summary>
/// The plane of each kind, and its level, that a player entering a band of the task table has from flying alone: a new
/// profile flies the two kinds in turn, each flight paying the mean reward of the cards its level is offered (two from its
/// band, one from the bands before), and spends as the saving player does (<see cref="SavingPlan"/>). It starts with no
/// money, wins every flight and earns no gold. Band 1 flies the starting planes.
/// </summary>
public static class Savings
{
    /// <summary>Of the three cards of a kind, the ones drawn from the player's own band; the third comes from the bands before.</summary>
    const float OwnBandCards = 2f / 3;

    /// <summary>More flights than any career needs: the simulation stops at level 30 long before.</summary>
    const int MostFlights = 5000;

    static readonly Lazy<Book> book = new(Read);

    /// <summary>The airliner and its level for a line.</summary>
    public static (int Plane, int Level) Airliner(int line) => book.Value.Airliners[Band(line)];

    /// <summary>The fighter and its level for a line.</summary>
    public static Fighter FighterFor(int line) => book.Value.Fighters[Band(line)];

    /// <summary>The money a player has earned on reaching each band's first level, for the report.</summary>
    public static int MoneyAt(int line) => book.Value.Money[Band(line)];

    /// <summary>The flights a player takes to reach each band's first level.</summary>
    public static int FlightsTo(int line) => book.Value.Flights[Band(line)];

    static int Band(int line)
    {
        var ends = TaskData.levelFieldsEndLine;
        for (int band = 0; band < ends.Length; band++) if (line <= ends[band]) return band;
        return ends.Length - 1;
    }

    sealed record Book((int, int)[] Airliners, Fighter[] Fighters, int[] Money, int[] Flights);

    static Book Read()
    {
        using var session = LineFlight.Prepare(line: 1);
        var rows = TaskData.taskData!.Split('\n').Select(row => row.Split(',')).ToArray();
        var ends = TaskData.levelFieldsEndLine;
        int bands = ends.Length;
        var firstLevel = new int[bands];
        var (cash, exp) = (new float[bands], new float[bands]);
        for (int band = 0; band < bands; band++)
        {
            int start = band == 0 ? 1 : ends[band - 1] + 1;
            firstLevel[band] = int.Parse(rows[ends[band]][2].Split('-')[0], CultureInfo.InvariantCulture);
            float Mean(int field, int from, int to) => (float)rows[from..(to + 1)].Average(row => float.Parse(row[field], CultureInfo.InvariantCulture));
            // Band 1's third card comes from band 1 itself.
            int earlierEnd = band == 0 ? ends[0] : start - 1;
            cash[band] = OwnBandCards * Mean(3, start, ends[band]) + (1 - OwnBandCards) * Mean(3, 1, earlierEnd);
            exp[band] = OwnBandCards * Mean(4, start, ends[band]) + (1 - OwnBandCards) * Mean(4, 1, earlierEnd);
        }

        var airliners = new (int, int)[bands];
        var fighters = new Fighter[bands];
        var (money, flights) = (new int[bands], new int[bands]);
        var kinds = new[] { Fresh(airliner: true), Fresh(airliner: false) };
        int level = 1, entered = 0, flight = 0;
        float wallet = 0, earned = 0, experience = 0;
        void Enter()
        {
            for (; entered < bands && firstLevel[entered] <= level; entered++)
            {
                airliners[entered] = (kinds[0].Plane, kinds[0].Level);
                fighters[entered] = new(kinds[1].Plane, kinds[1].Level);
                (money[entered], flights[entered]) = ((int)earned, flight);
            }
        }
        Enter();
        for (; flight < MostFlights && level < PlayerLevel.maxLevel;)
        {
            int now = Array.FindLastIndex(firstLevel, first => first <= level);
            var flown = kinds[flight % 2];
            kinds[flight % 2] = flown with { Durability = flown.Durability - 1 };
            flight++;
            (wallet, earned, experience) = (wallet + cash[now], earned + cash[now], experience + exp[now]);
            for (; level < PlayerLevel.maxLevel && experience >= PlayerLevel.GetLevelUpExp(level); level++) experience -= PlayerLevel.GetLevelUpExp(level);
            Enter();
            for (var next = SavingPlan.Next(kinds[0], kinds[1], (int)wallet); next.Deed != Deed.None; next = SavingPlan.Next(kinds[0], kinds[1], (int)wallet))
            {
                int k = next.Airliner ? 0 : 1;
                wallet -= next.Price;
                kinds[k] = next.Deed switch
                {
                    Deed.Buy => new(kinds[k].Airliner, next.Plane, 1, Durability(kinds[k].Airliner, next.Plane, 1), new HashSet<int>(kinds[k].Owned) { next.Plane }, kinds[k].Spent),
                    Deed.Upgrade => kinds[k] with { Level = kinds[k].Level + 1, Durability = Durability(kinds[k].Airliner, kinds[k].Plane, kinds[k].Level + 1) },
                    _ => kinds[k] with { Durability = Durability(kinds[k].Airliner, kinds[k].Plane, kinds[k].Level) },
                } with
                { Spent = kinds[k].Spent + next.Price };
            }
        }
        return new(airliners, fighters, money, flights);
    }

    static Kind Fresh(bool airliner) => new(airliner, 1, 1, Durability(airliner, 1, 1), new HashSet<int> { 1 }, 0);

    static int Durability(bool airliner, int plane, int level) =>
        airliner ? PlaneData.GetPassengerMaxDurability(plane, level) : PlaneData.GetBattleMaxDurability(plane, level);
}
