using System.CommandLine;

namespace Tolvaro.Lab;

/// <summary><c>career</c>: plays a new profile through the real screens, to level 30 or for N flights.</summary>
static class CareerCommand
{
    public static Command Create()
    {
        var flights = new Option<int>("--flights") { Description = "Flights to play; without it, play to level 30.", DefaultValueFactory = _ => int.MaxValue };
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("career", "Plays a new profile through the real screens on a simulated clock.") { flights, seed };
        command.SetAction(result =>
        {
            using var session = new Session(new SessionOptions { Seed = result.GetValue(seed) });
            var player = new CareerPlayer(session, Console.WriteLine);
            player.Play(result.GetValue(flights));
            if (!session.Stage.Setup.Catalogue.SceneNames.Contains(Loading.BattleLevelName)) Console.WriteLine("the fighter's scene is not built: airliner cards only");
            foreach (string line in player.Underpaid) Console.WriteLine("not paid as the card said: " + line);
            foreach (string line in player.Repeated) Console.WriteLine("a passed hint came back: " + line);
            foreach (string error in session.Errors.Distinct().Take(5)) Console.WriteLine("error: " + error);
            Console.WriteLine(player.Summary);
            return player.Stuck == 0 && player.Underpaid.Count == 0 && player.Repeated.Count == 0 && !session.Errors.Any() && player.Flights > 0 ? 0 : 1;
        });
        return command;
    }
}
