namespace Tolvaro.Game;

/// <summary>The energy countdown that every scene reaches. It reads only the profile and the clock, so a stale one still answers.</summary>
public sealed class EnergyTiming : Timer
{
    public static EnergyTiming? instance;

    protected override void OnCreate() => instance = this;
}
