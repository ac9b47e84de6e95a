/*
 * Runs one career from a seed, prints what went wrong and how the economy went, and turns the
 * result into an exit code. The action opens a session, lets CareerPlayer play to its end, then
 * reads the player's records and the static GameData the run left behind. Economy is a lazy
 * iterator over both, so it has to be enumerated before the session is disposed, as the action
 * does.
 */
using System.CommandLine;
using System.Globalization;

namespace Tolvaro.Lab;

/// <summary><c>career</c>: plays a new profile through the real screens, to level 30 or for N flights.</summary>
static class CareerCommand
{
    public static Command Create()
    {
        // With int.MaxValue the flight count does not end the run in practice; the top level or a
        // stuck screen does.
        var flights = new Option<int>("--flights") { Description = "Flights to play; without it, play to level 30.", DefaultValueFactory = _ => int.MaxValue };
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("career", "Plays a new profile through the real screens on a simulated clock.") { flights, seed };
        command.SetAction(result =>
        {
            // Disposed only when the action returns, after the last report line has been read from
            // it.
            using var session = new Session(new SessionOptions { Seed = result.GetValue(seed) });
            var player = new CareerPlayer(session, Console.WriteLine);
            player.Play(result.GetValue(flights));
            if (!session.Stage.Setup.Catalogue.SceneNames.Contains(Loading.BattleLevelName)) Console.WriteLine("the fighter's scene is not built: airliner cards only");
            foreach (string line in player.Underpaid) Console.WriteLine("not paid as the card said: " + line);
            foreach (string line in player.Repeated) Console.WriteLine("a passed hint came back: " + line);
            // Repeats are folded and five different errors at most are printed, but one error is
            // enough to fail the run below.
            foreach (string error in session.Errors.Distinct().Take(5)) Console.WriteLine("error: " + error);
            foreach (string line in Economy(player)) Console.WriteLine(line);
            // Null_End is the bound and is not itself a step. Hints listed here do not change the
            // exit code.
            var unseen = Enumerable.Range(0, (int)TurtorialType.Null_End).Where(step => !GameData.hasPassTurtorial[step]).Select(step => ((TurtorialType)step).ToString()).ToList();
            if (unseen.Count > 0) Console.WriteLine("hints not passed: " + string.Join(", ", unseen));
            Console.WriteLine(player.Summary);
            // A run without a flight fails too, even when nothing got stuck: `--flights 0` returns
            // 1.
            return player.Stuck == 0 && player.Underpaid.Count == 0 && player.Repeated.Count == 0 && !session.Errors.Any() && player.Flights > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The economy as the career met it: when each level came, what was bought, and the hours it took.</summary>
    static IEnumerable<string> Economy(CareerPlayer player)
    {
        static string Hours(double seconds) => (seconds / 3600).ToString("0.0", CultureInfo.InvariantCulture);
        // A flight that lifts the player two levels gives two lines with the same flight and
        // hours.
        foreach (var reached in player.Levels)
            yield return $"level {reached.Level} after flight {reached.Flight}, {Hours(reached.Played)} h played";
        var bought = player.Purchases.Where(deed => deed.Deed == Deed.Buy).ToList();
        // On an empty list this is a default record, which the count test below keeps from being
        // read.
        var first = bought.FirstOrDefault();
        yield return bought.Count == 0 ? "no plane bought" : $"first plane bought after flight {first.Flight}: {(first.Airliner ? "airliner" : "fighter")} {first.Plane}";
        foreach (bool airliner in (bool[])[true, false])
        {
            // The plane now selected, which need not be the last one bought.
            int plane = airliner ? GameData.readPassengerPlaneId() : GameData.readBattlePlaneId();
            int level = airliner ? GameData.readPassengerPlaneLevelId(plane) : GameData.readBattlePlaneLevelId(plane);
            yield return $"{(airliner ? "airliner" : "fighter")} {plane} at level {level}; bought " +
                string.Join(", ", bought.Where(deed => deed.Airliner == airliner).Select(deed => $"{deed.Plane} (flight {deed.Flight})"));
        }
        int upgrades = player.Purchases.Count(deed => deed.Deed == Deed.Upgrade), repairs = player.Purchases.Count(deed => deed.Deed == Deed.Repair);
        yield return $"upgrades {upgrades}, repairs {repairs}, money {GameData.readMoney()}, gold {GameData.readGold()}";
        yield return "flights by mode: " + string.Join(", ", player.Modes.OrderBy(mode => mode.Key).Select(mode => $"{mode.Key} {mode.Value}"));
        // Played time comes from frames stepped and waited time from jumps of the clock, so the
        // two figures do not overlap.
        yield return $"hours played {Hours(player.PlayedSeconds)}, waited {Hours(player.WaitedSeconds)}, flights won {player.Won} of {player.Flights}";
    }
}
