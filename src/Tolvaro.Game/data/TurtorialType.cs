namespace Tolvaro.Game;

/// <summary>The tutorial's steps; the value is also the index of the step's passed flag in the profile.</summary>
public enum TurtorialType
{
    Null = -1,
    PlaneShowNext = 0,
    PreviewStart = 1,
    HintEnterPassenger = 2,
    HintSpeedBt = 3,
    HintFlyUp = 4,
    HintRadar = 5,
    EnterBattlePlane = 6,
    HintBattlePlaneFlyUp = 7,
    HintBattleFlySuccess = 8,
    HintDailyReward = 9,
    HintRescue = 10,
    HintFlyingLand = 11,
    HintCollectMedal = 12,
    HintTransportGoods = 13,
    HintForceLanding = 14,
    HintFighting = 15,
    HintToBattlePlane = 16,
    HintCurrentBattlePlane = 17,
    HintChangePlane = 18,

    /// <summary>The number of steps.</summary>
    Null_End = 19,
}
