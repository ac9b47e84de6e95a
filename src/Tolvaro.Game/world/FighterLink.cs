namespace Tolvaro.Game;

/// <summary>
/// What the world reads of the fighter: the plane, whether it has lifted off from the deck, and its camera's view.
/// They read the scene's fighter; a bench that flies a plane of its own may point them elsewhere.
/// </summary>
public static class FighterLink
{
    public static Func<AirPlane?> plane = () => BattlePlane.instance;

    public static Func<bool> isFlySuccess = () => BattlePlane.instance is { isFlySuccess: true };

    public static Func<int> switchVision = () => GameManager.instance?.battleCamera is { } camera ? camera.switchVision : 1;
}
