namespace Tolvaro.Game;

/// <summary>The shop: its frame with back and two tabs, and the gold and money pages. In a flight it stands over the stopped flight.</summary>
public sealed class UIShop : Behaviour, IFrontWindow
{
    public static UIShop? instance;

    static bool InFlight => GameManager.instance != null;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void Show()
    {
        if (GameManager.instance?.uiCtrl is { } hub) hub.isInShop = true;
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
    }

    public void Hide()
    {
        if (GameManager.instance?.uiCtrl is { } hub) hub.isInShop = false;
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    /// <summary>The camera that the shop's buttons hit-test against: the flight's main camera, or the entry scene's.</summary>
    public static Camera? HitCamera => InFlight ? GameManager.instance?.cameraMain : PlaneShowGameManager.instance?.mainCamera;

    /// <summary>Swaps the pages in place, as the flight's tabs do.</summary>
    public static void ShowPage(bool gold)
    {
        if (gold)
        {
            UIMoney.instance?.Hide();
            UICoin.instance?.Show();
        }
        else
        {
            UICoin.instance?.Hide();
            UIMoney.instance?.Show();
        }
    }
}
