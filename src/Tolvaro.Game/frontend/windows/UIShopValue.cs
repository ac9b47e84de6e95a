/*
 * Writes the money and gold balances into two labels and turns a click on either button into the
 * matching shop page. The hub opens the window through the static instance and calls show, while
 * PlatformLinks gets two hooks in OnCreate through which a balance can be rewritten.
 */
namespace Tolvaro.Game;

/// <summary>The balances over the shop in a flight, with a shortcut to each page.</summary>
public sealed class UIShopValue : Behaviour
{
    public static UIShopValue? instance;

    public Label? moneyValue, goldValue;
    public Button? gold, money;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(UIShop.HitCamera, gold, money);
        PlatformLinks.shopValueGold = ShowGold;
        PlatformLinks.shopValueMoney = ShowMoney;
    }

    static bool ShowGold(int balance) => Put(instance.Exists() ? instance.goldValue : null, balance);

    static bool ShowMoney(int balance) => Put(instance.Exists() ? instance.moneyValue : null, balance);

    /// <summary>
    /// OnDestroyed leaves the hooks set, so they look the instance up at each call; false says that
    /// no label took the balance.
    /// </summary>
    static bool Put(Label? label, int value)
    {
        if (label == null) return false;
        Front.Write(label, value);
        return true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void show()
    {
        Object.SwitchWithChildren(true);
        Front.Write(moneyValue, GameData.money);
        Front.Write(goldValue, GameData.gold);
    }

    public void hide()
    {
        Front.Destroy(this);
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (Front.Took(gold) && UIShop.instance.Exists()) UIShop.ShowPage(gold: true);
        else if (Front.Took(money) && UIShop.instance.Exists()) UIShop.ShowPage(gold: false);
    }
}
