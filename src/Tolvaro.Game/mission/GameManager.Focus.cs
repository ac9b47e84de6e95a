/*
 * Calls Energy.Leave when focus goes, and on return catches up and presses the pause button,
 * unless the flight is over, already paused, in the tutorial or in the shop.
 */
namespace Tolvaro.Game;

/// <summary>Leaving the game and coming back during a flight.</summary>
public sealed partial class GameManager
{
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Energy.Leave();
            return;
        }
        if (isShowRate) onRateButtonClick();
        Energy.CatchUp(creditCountedPoints: true);
        if (gameOver || isPause || TurtorialManager.instance is { isInTurtorial: true }) return;
        if (uiCtrl is { isInShop: true }) return;
        var pause = TaskData.isPassengerTask ? uiCtrl?.uiplayPassenger?.pauseBt : uiCtrl?.uiplayBattle?.pause;
        // With no button found, nothing pauses.
        if (pause != null) pause.isClick = true;
    }
}
