namespace Tolvaro.Game;

/// <summary>
/// What the world reads of the fighter: the plane, whether it has lifted off from the deck, and its camera's view.
/// The fighter's own classes answer these; until the fighter flies in this game they read as no fighter.
/// </summary>
public static class FighterLink
{
    // joins: BattlePlane.instance
    public static Func<AirPlane?> plane = () => null;

    // joins: BattlePlane.instance.isFlySuccess
    public static Func<bool> isFlySuccess = () => false;

    // joins: GameManager.instance.battleCamera.switchVision
    public static Func<int> switchVision = () => 1;
}
