namespace Tolvaro.Game;

/// <summary>The limited-time sale's countdown. A start stored while the clock ran ahead counts as now once the clock is put right.</summary>
public sealed class SaleTiming : Behaviour
{
    public static SaleTiming? instance;

    public float timeLeft;

    /// <summary>The sale's length in hours.</summary>
    public float allTime = 48;

    const float SecondsPerHour = 3600;

    public void StartCountTime()
    {
        GameData.setStartSaleTime(WallClock.Seconds);
        GameData.saveData();
    }

    public float GetTimeLeft() => timeLeft = MathF.Max(allTime * SecondsPerHour - (WallClock.Seconds - GameData.readStartSaleTime()), 0);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
