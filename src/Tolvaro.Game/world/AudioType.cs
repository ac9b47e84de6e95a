namespace Tolvaro.Game;

/// <summary>The game's sounds; each value is the index of its source in the scene's sound controller.</summary>
public enum AudioType
{
    Null_Start = -1,
    Menu,
    Button_Press,
    Get,
    GetCoin,
    PassengerPlaneEngine,
    PassengerFlyUp,
    SuccessLand,
    Complete,
    LackOfOil,
    LevelUp,
    PlaneDestroy,
    ScreenShot,
    Thunder,
    BattleEngine,
    BattleFlyUp,
    BattleScene,
    PassRing,
    Fail,
    Shoot,
    Warning,
    AddSpeed,
    MaxSpeed,
    Null_End,
}
