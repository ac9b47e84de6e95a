namespace Tolvaro.Tests.Lab.pilot;

/// <summary>
/// Each way a fighter flight is lost, flown in the real fighter scene with the mouse and the keys: the result window gives
/// the reason, its retry button puts the fighter back on the deck, and the pilot then wins the same task.
/// </summary>
public sealed class FighterResultTests
{
    public enum Fault { MissedTakeOff, TimeOut, SlowRace, Crash }

    public static TheoryData<Fault, int> Faults => new()
    {
        { Fault.MissedTakeOff, 10 }, // the deck run with no hand on the view
        { Fault.TimeOut, 9 },        // flown straight away from the stars
        { Fault.SlowRace, 14 },      // the rings without the boost
        { Fault.Crash, 11 },         // the nose held down into the sea
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_lost_flight_gives_its_reason_and_the_retry_is_won(Fault fault, int line)
    {
        using var session = LineFlight.Prepare(line);
        session.Open(Loading.BattleLevelName);
        var pilot = new FighterPilot(session);
        session.Step();
        int energy = GameData.currentEnergy;
        if (fault != Fault.MissedTakeOff) Assert.True(pilot.Launch());
        switch (fault)
        {
            case Fault.TimeOut:
                while (!GameManager.gameOver) pilot.SteerAt(180, 400);
                break;
            case Fault.SlowRace:
            case Fault.MissedTakeOff:
                session.WaitUntil(() => GameManager.gameOver, 600);
                break;
            case Fault.Crash:
                session.Stage.Input.SetKey(Key.W, true);
                session.WaitUntil(() => GameManager.gameOver, 60);
                session.Stage.Input.SetKey(Key.W, false);
                break;
        }
        var task = GameManager.CurrentBattleTask;
        var (reason, text) = fault switch
        {
            Fault.MissedTakeOff => (GameManager.FailReason.PlaneDestroy, "Airplane Crashed!\nFailed to reach target airport!"),
            Fault.TimeOut => (GameManager.FailReason.NoTime, "You are out of time\nquest failed!"),
            Fault.SlowRace => (GameManager.FailReason.TimeNotEnough,
                "Target time:  " + UIComplete.TimeText(task.maxTime) + "\nYour time:    " + UIComplete.TimeText(BattleHudLink.passedTime())),
            _ => (GameManager.FailReason.PlaneDestroy, "Airplane Crashed!\nTask:0/" + GoalController.goalNum),
        };
        Assert.False(FighterPilot.Plane.isSuccess);
        Assert.Equal(reason, GameManager.instance!.failReason);
        Assert.Equal(text, pilot.ResultReason());

        Assert.True(pilot.Retry());
        Assert.Equal(energy - 1, GameData.currentEnergy);
        Assert.InRange(Vector3.Distance(FighterContent.StartPosition, FighterPilot.Position), 0, 1); // three frames into the taxi
        var again = new FighterPilot(session);
        Assert.True(again.FlyTask(), again.Why());
        Assert.Empty(session.Errors);
    }
}
