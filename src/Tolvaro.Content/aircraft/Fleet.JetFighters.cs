namespace Tolvaro.Content.Aircraft;

public static partial class Fleet
{
    /// <summary>The fighters of ordinary shape after the first: stealthy, canard, heavy, single-engined, and the piston fighter.</summary>
    static PlaneModel[] JetFighters => [StealthTwinFighter.Model, CanardDelta.Model, HeavyTwinFighter.Model, StealthStrikeFighter.Model, PistonFighter.Model];
}
