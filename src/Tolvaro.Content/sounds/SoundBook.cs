namespace Tolvaro.Content;

/// <summary>
/// Every sound of the game, named after the source that plays it.
/// Levels are the loudness of the sounding parts in dBFS: cues at -16, the blasts a little over, the interface's tick, the shutter and the cockpit's alarms under,
/// music at -18 and engines at -23, so that cues stand clear of what runs beneath them. No peak passes -1.5 dBFS.
/// </summary>
public static class SoundBook
{
    const float Cue = -16, Music = -18, Engine = -23;

    public static IReadOnlyList<SoundEntry> All { get; } =
    [
        new("Menu", MenuTune.Seconds, true, Music, MenuTune.Make),
        new("Button_Press", InterfaceCues.PressSeconds, false, Cue - 6, InterfaceCues.Press),
        new("Get", InterfaceCues.GetSeconds, false, Cue - 1, InterfaceCues.Get),
        new("GetCoin", InterfaceCues.CoinSeconds, false, Cue - 1, InterfaceCues.Coin),
        new("PassengerPlaneEngine", Engines.LoopSeconds, true, Engine, Engines.Airliner),
        new("PassengerFlyUp", Engines.AirlinerTakeOffSeconds, false, Engine, Engines.AirlinerTakeOff, SettleFrom: 5.4),
        new("SuccessLand", ResultCues.LandSeconds, false, Cue, ResultCues.Land),
        new("Complete", ResultCues.CompleteSeconds, false, Cue + 1, ResultCues.Complete),
        new("LackOfOil", FlightCues.LackOfOilSeconds, false, Cue - 5.9f, FlightCues.LackOfOil),
        new("LevelUp", InterfaceCues.LevelUpSeconds, false, Cue + 1, InterfaceCues.LevelUp),
        new("PlaneDestroy", Blasts.DestroySeconds, false, Cue, Blasts.Destroy),
        new("ScreenShot", FlightCues.ScreenShotSeconds, false, Cue - 4, FlightCues.ScreenShot),
        new("Thunder", Blasts.ThunderSeconds, false, Cue, Blasts.Thunder),
        new("BattleEngine", Engines.LoopSeconds, true, Engine, Engines.Fighter),
        new("BattleFlyUp", Engines.FighterTakeOffSeconds, false, Engine, Engines.FighterTakeOff, SettleFrom: 4.5),
        new("BattleScene", BattleTune.Seconds, true, Music - 1, BattleTune.Make),
        new("PassRing", FlightCues.PassRingSeconds, false, Cue - 1, FlightCues.PassRing),
        new("Fail", ResultCues.FailSeconds, false, Cue - 1, ResultCues.Fail),
        new("Shoot", FlightCues.ShootSeconds, false, Cue, FlightCues.Shoot),
        new("Warning", FlightCues.WarningSeconds, false, Cue - 4.8f, FlightCues.Warning),
        // In place of the airliner's engine and take-off when the plane flown is driven by a propeller.
        new("PropellerEngine", Engines.LoopSeconds, true, Engine, Engines.Propeller),
        new("PropellerFlyUp", Engines.PropellerTakeOffSeconds, false, Engine, Engines.PropellerTakeOff, SettleFrom: 5.4),
        new("AddSpeed", FlightCues.AddSpeedSeconds, false, Cue - 1, FlightCues.AddSpeed),
        new("MaxSpeed", FlightCues.MaxSpeedSeconds, false, Cue - 3, FlightCues.MaxSpeed),
    ];

    public static SoundEntry Named(string name) => All.First(entry => entry.Name == name);
}
