namespace Tolvaro.Game;

/// <summary>One countdown, in seconds: its length and what was last worked out from the clock.</summary>
public sealed class TimingData
{
    public float allTime;
    public float timePassed;
    public float timeLeft;
}
