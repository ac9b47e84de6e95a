namespace Tolvaro.Lab;

// What the player notices after each step.
public sealed partial class Monkey
{
    (string, GameState.State, string) lastScreen;

    void Check()
    {
        var errors = session.Errors.ToList();
        for (int i = errorsSeen; i < errors.Count; i++) Fault("logged error", errors[i]);
        errorsSeen = errors.Count;

        if (GameData.currentEnergy is < 0 or > Energy.Full) Fault("out of range", $"energy {GameData.currentEnergy}");
        // A need below 0 is a meter already due, which the hangar fills; one above an empty meter's never comes from play.
        if (GameData.energyNeedTime > Energy.Full * Energy.PointTime) Fault("out of range", $"energy need {GameData.energyNeedTime} s");
        if (GameData.gold < 0) Fault("out of range", $"gold {GameData.gold}");
        if (GameData.money < 0) Fault("out of range", $"money {GameData.money}");
        if (GameData.player_level is < 1 or > 30) Fault("out of range", $"player level {GameData.player_level}");

        CheckFinite();
        CheckTimers();
        CheckDisk();

        // The screen has a way on while a button can be pressed or a flight is being flown.
        string scene = session.Stage.Scene.Name;
        if (scene != lastScene && scene == Loading.PlaneShowLevelName) hangarVisits++;
        visited.Add(scene == Loading.PlaneShowLevelName ? $"{scene}/{GameState.state}" : scene);
        bool flying = GameManager.instance is { } flight && flight.Object.IsLive && !GameManager.gameOver && Clock.Scale > 0;
        // A button counts as a way on until pressing it has been seen to change nothing on this screen.
        var screen = (scene, GameState.state, string.Join(",", OpenWindows()));
        if (screen != lastScreen) dead.Clear();
        lastScreen = screen;
        bool way = flying || Pressable().Any(button => !dead.Contains(button));
        if (way || scene != lastScene) (stepsWithoutWay, frameWithWay, toldStuck) = (0, session.Frames, false);
        else stepsWithoutWay++;
        lastScene = scene;
        // Quick clicks can come many to a second; a crash and the result screen that follows take a few seconds to offer a button.
        if (stepsWithoutWay >= StuckSteps && session.Frames - frameWithWay >= StuckSeconds * 60 && !toldStuck)
        {
            toldStuck = true;
            Fault("no way on", $"nothing to press for {StuckSteps} steps, time scale {Clock.Scale.ToString(System.Globalization.CultureInfo.InvariantCulture)}, screen {GameState.state}");
        }
    }
}
