namespace Tolvaro.Game;

/// <summary>
/// What the fighter's flight needs of the fighter HUD's clocks and views. The fighter HUD fills these in when it is
/// made; until then the flight has a clock that never runs out and a HUD that shows nothing.
/// </summary>
public static class BattleHudLink
{
    /// <summary>Seconds left of the task's time (modes 7, 9 and 10).</summary>
    public static Func<float> timeLeft = () => float.MaxValue;

    /// <summary>Seconds flown since the flight clock started.</summary>
    public static Func<float> passedTime = () => 0;

    /// <summary>Moves the flight clock by the given seconds (the ring course's last-ring bonus).</summary>
    public static Action<float> addPassedTime = _ => { };

    /// <summary>Writes the goal count on the clock.</summary>
    public static Action setTXT = () => { };

    /// <summary>The fighter HUD's layout for a camera view, 1 to 4.</summary>
    public static Action<int> SetVision = _ => { };

    public static Action StartCountTime = () => { }, StopCountTime = () => { }, ContinueCountTime = () => { }, ResetTime = () => { };

    /// <summary>Lets go of the boost button at the end of a flight.</summary>
    public static Action releaseBoost = () => { };

    /// <summary>Hides the fighter radar's arrow at the end of a flight.</summary>
    public static Action hideArrow = () => { };
}
