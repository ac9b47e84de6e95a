namespace Tolvaro.Game;

/// <summary>The shop's gold page: billing products 0 to 5.</summary>
public sealed class UICoin : ShopPage
{
    public static UICoin? instance;

    /// <summary>Gold credited by each button when billing cannot be reached: the host's own amounts.</summary>
    public int[] goldValue = [40, 104, 240, 540, 1360, 2800];

    /// <summary>The gold balance: the top bar's in the entry scene.</summary>
    public Label? coinValue;

    protected override int FirstProduct => 0;
    protected override bool IsGold => true;
    protected override int[] LocalCredits => goldValue;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        coinValue ??= UIPlanShowPublic.instance?.goldValue;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void Credit(int amount)
    {
        GameData.setGold(GameData.gold + amount);
        if (GameManager.instance == null) Front.Write(coinValue, GameData.gold);
    }
}
