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
        if (gameOver || isPause) return;
        // joins: unless uiCtrl.isInShop or TurtorialManager.instance.isInTurtorial, the current HUD's pause button
        // (uiplayPassenger.pauseBt or uiplayBattle.pause_) gets isClick, so the HUD pauses on its next frame.
    }
}
