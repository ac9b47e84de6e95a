namespace Tolvaro.Game;

/// <summary>
/// What the world reads of the fighter: the plane, whether it has lifted off from the deck, and its camera's view.
/// The fighter's own classes answer these; without a fighter they read as no fighter.
/// </summary>
public static class FighterLink
{
    public static Func<AirPlane?> plane = () => BattlePlane.instance;

    public static Func<bool> isFlySuccess = () => BattlePlane.instance?.isFlySuccess ?? false;

    public static Func<int> switchVision = () => GameManager.instance?.battleCamera?.switchVision ?? 1;
}
