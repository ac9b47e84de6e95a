namespace Tolvaro.Game;

/// <summary>The energy countdown on the wall clock, so that it runs on while the game is closed.</summary>
public class Timer : Behaviour
{
    public float timeLeft;
    public float timePassed;

    public void StartCountTime() => Energy.StartCount();

    public float GetPassedTime() => timePassed = Energy.PassedTime();

    public float GetTimeLeft()
    {
        GetPassedTime();
        return timeLeft = Energy.TimeLeft();
    }
}
