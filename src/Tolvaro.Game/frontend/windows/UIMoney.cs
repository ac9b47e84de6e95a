namespace Tolvaro.Game;

/// <summary>The shop's money page: billing products 6 to 11. A video watched while it is on show pays money.</summary>
public sealed class UIMoney : ShopPage
{
    public static UIMoney? instance;

    /// <summary>Money credited by each button when billing cannot be reached: the host's own amounts.</summary>
    public int[] moneyValue = [10000, 26000, 60000, 130000, 340000, 700000];

    /// <summary>The money balance: the top bar's in the entry scene.</summary>
    public Label? money;

    protected override int FirstProduct => 6;
    protected override bool IsGold => false;
    protected override int[] LocalCredits => moneyValue;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        money ??= UIPlanShowPublic.instance?.moneyValue;
        PlatformLinks.isMoneyShopShown = IsShown;
    }

    static bool IsShown() => instance.Exists() && instance.Object.IsLive;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void Credit(int amount)
    {
        GameData.setMoney(GameData.money + amount);
        if (GameManager.instance == null) Front.Write(money, GameData.money);
    }
}
