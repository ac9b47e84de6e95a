namespace Tolvaro.Game;

/// <summary>Index of the sound controller's sources.</summary>
public enum AudioType
{
    // Bounds on either side of the real sources; nothing plays them.
    Null_Start = -1,
    Menu = 0,
    Button_Press = 1,
    Get = 2,
    GetCoin = 3,
    PassengerPlaneEngine = 4,
    PassengerFlyUp = 5,
    SuccessLand = 6,
    Complete = 7,
    LackOfOil = 8,
    LevelUp = 9,
    PlaneDestroy = 10,
    ScreenShot = 11,
    Thunder = 12,
    BattleEngine = 13,
    BattleFlyUp = 14,
    BattleScene = 15,
    PassRing = 16,
    Fail = 17,
    Shoot = 18,
    Warning = 19,
    AddSpeed = 20,
    MaxSpeed = 21,
    Null_End = 22,
}
