namespace Tolvaro.Game;

/// <summary>The play mode of the flight that is being chosen or flown; almost every flight-side part branches on it.</summary>
public static class PlayingMethod
{
    /// <summary>A task's <c>taskID</c> is one of these values, copied unchanged.</summary>
    public enum Method
    {
        NULL = 0,
        PassengerFlyingLand = 1,
        PassengerCollectMedal = 2,
        PassengerSavePerson = 3,
        PassengerFlyToGoal = 4,
        PassengerTransportGoods = 5,
        PassengerForceLanding = 6,
        BattleFlyingLand = 7,
        BattlePassRing = 8,
        BattleCollectMedal = 9,
        BattleFighting = 10,
    }

    public static Method method;

    /// <summary>The mode that the flight scene last started; the task draw offers no task of it.</summary>
    public static Method previousMethod;
}
