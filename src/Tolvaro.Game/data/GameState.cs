namespace Tolvaro.Game;

/// <summary>The front end's current and previous screen, which tells the entry scene to reopen the hangar after a flight.</summary>
public static class GameState
{
    public enum State
    {
        NULL = 0,
        HomePage = 1,
        Rate = 2,
        DailyReward = 3,
        Sale = 4,
        PlaneShow = 5,
        MyPlane = 6,
        Setting = 7,
        PersonalInformation = 8,
        BuyEnergy = 9,
        Shop = 10,
        SelectTask = 11,
        DailyTask = 12,
        CurrentTask = 13,
        Play = 14,
    }

    /// <summary>The screen on show, or <see cref="State.Play"/> while a flight is under way.</summary>
    public static State state;

    public static State preState;
}
