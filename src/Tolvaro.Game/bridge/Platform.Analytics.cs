/*
 * Reports play events to the host through Tell, which drops them when no host is connected and
 * ignores any answer. The name sent is taken with nameof from the method itself, so renaming a
 * method here, odd spelling included, changes which host method is called.
 */
namespace Tolvaro.Game;

// Analytics events: each is a host method of the same name with whole-number arguments.
public sealed partial class Platform
{
    public static void flurryEvent_onTutorial(int tutorialType) => Tell(nameof(flurryEvent_onTutorial), tutorialType);
    public static void flurryEvent_onEnterGame(int level) => Tell(nameof(flurryEvent_onEnterGame), level);
    public static void flurryEvent_onGameVictory(int level) => Tell(nameof(flurryEvent_onGameVictory), level);
    public static void flurryEvent_onGameFail(int level) => Tell(nameof(flurryEvent_onGameFail), level);
    public static void flurryEvent_onRetry(int level) => Tell(nameof(flurryEvent_onRetry), level);
    public static void flurryEvent_onExit(int level) => Tell(nameof(flurryEvent_onExit), level);
    /// <summary>
    /// Tell takes its arguments as objects; the cast makes the host receive an int, such as 2 for
    /// Oil, and not a boxed enum value.
    /// </summary>
    public static void flurryEvent_onIterm(ItermType itermID) => Tell(nameof(flurryEvent_onIterm), (int)itermID);
    public static void flurryEvent_onGetDailyReward(int day) => Tell(nameof(flurryEvent_onGetDailyReward), day);
    public static void flurryEvent_onSale() => Tell(nameof(flurryEvent_onSale));
    public static void flurryEvent_onPlayerLevel(int playerLevel) => Tell(nameof(flurryEvent_onPlayerLevel), playerLevel);

    /// <param name="isPassenger">1 for an airliner, 0 for a fighter.</param>
    public static void flurryEvent_onMaintenance(int isPassenger, int planeID) => Tell(nameof(flurryEvent_onMaintenance), isPassenger, planeID);
    /// <summary>
    /// isPassenger is coded as in flurryEvent_onMaintenance, 1 or 0.
    /// </summary>
    public static void flurryEvent_onBuyPlane(int isPassenger, int planeID) => Tell(nameof(flurryEvent_onBuyPlane), isPassenger, planeID);
    public static void flurryEvent_onPlaneLevel(int isPassenger, int planeID, int planeLevel) => Tell(nameof(flurryEvent_onPlaneLevel), isPassenger, planeID, planeLevel);
}
