namespace Tolvaro.Game;

/// <summary>
/// A purchase that lacks gold or money charges nothing and says nothing: it sends the player to the shop page of the
/// missing currency, remembering the screen to come back to.
/// </summary>
public static class ShopDetour
{
    /// <summary>The shop becomes the screen, and the screen before it the one that its back button returns to.</summary>
    public static void Enter()
    {
        if (GameState.state == GameState.State.Shop) return;
        GameState.preState = GameState.state;
        GameState.state = GameState.State.Shop;
    }

    public static void ForGold()
    {
        Enter();
        Front.Controller?.BuyCoin();
    }

    public static void ForMoney()
    {
        Enter();
        Front.Controller?.BuyMoney();
    }
}
