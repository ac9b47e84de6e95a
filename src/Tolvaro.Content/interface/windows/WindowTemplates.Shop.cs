using System.Globalization;

namespace Tolvaro.Content;

// The shop under the top bar: back and the two tabs, and a page of six packs for each currency.
public static partial class WindowTemplates
{
    // The shop's panel fills the screen below the top bar.
    static readonly Rect ShopPanel = new(16, 16, 768, 408);
    const float CardWidth = 232, CardHeight = 136;

    static readonly int[] GoldPacks = [40, 104, 240, 540, 1360, 2800], MoneyPacks = [10000, 26000, 60000, 130000, 340000, 700000];

    static SceneObject Shop()
    {
        var coin = new UICoin();
        Page(Icon.GoldBar, GoldPacks, "gold", coin);
        var coinPage = Kit.Group("UICoin", coin);
        var money = new UIMoney();
        Page(Icon.Coin, MoneyPacks, "money", money);
        var moneyPage = Kit.Group("UIMoney", money);

        var frame = new UIShopPublic();
        Kit.Panel(ShopPanel);
        frame.back = Kit.Button<Button>("Back", rect: new(32, 360, 112, 48), icon: Icon.Back);
        frame.BtCoin = Kit.Button<Button>("Gold", rect: new(280, 360, 144, 48), icon: Icon.GoldBar);
        frame.Btmoney = Kit.Button<Button>("Money", rect: new(432, 360, 144, 48), icon: Icon.Coin);
        // This edition's store charges nothing, and says so in place of prices.
        Kit.Text("Every pack is free in this edition: it arrives at once.", rect: new(32, 24, 736, 24), size: 14, colour: Palette.QuietText);
        var frameObject = Kit.Group("UIShopPublic", frame);

        var shop = new SceneObject("UIShop", new UIShop()).With(frameObject, coinPage, moneyPage);
        foreach (var page in (ReadOnlySpan<SceneObject>)[coinPage, moneyPage]) page.LocalPosition += new Vector3(0, 0, 1);
        return shop;
    }

    /// <summary>Six cards of packs in two rows, and the video button in the frame's corner.</summary>
    static void Page(Icon icon, int[] packs, string currency, ShopPage page)
    {
        for (int i = 0; i < packs.Length; i++)
        {
            float x = 40 + i % 3 * (CardWidth + 12), y = 200 - i / 3 * (CardHeight + 12);
            Kit.Panel(new(x, y, CardWidth, CardHeight), inset: true);
            Lifted(Kit.IconPicture(icon, rect: new(x + 16, y + 72, 48, 48)), MarkLift);
            Kit.Text(packs[i].ToString("N0", CultureInfo.InvariantCulture), rect: new(x + 72, y + 84, 144, 28), size: 22, colour: Palette.Gold, across: Align.Start, bold: true);
            Kit.Text(currency, rect: new(x + 72, y + 64, 144, 20), size: 14, colour: Palette.QuietText, across: Align.Start);
            page.buyBt[i] = Kit.PrimaryButton<Button>("Get", rect: new(x + 16, y + 12, CardWidth - 32, 40), icon: Icon.Plus);
        }
        page.btRewardVideo = Kit.Button<Button>(currency == "gold" ? "Video: +1 gold" : "Video: +200 money", ButtonStyle.Good, rect: new(592, 360, 176, 48), icon: Icon.Video);
        var waiting = Kit.Button<Button>("No video yet", rect: new(592, 360, 176, 48), icon: Icon.Video).Object;
        waiting.Get<Picture>().Tint = Colour.Bytes(90, 90, 100, 100);
        waiting.Get<Button>().Enabled = false;
        page.rewardNotPress = waiting;
    }

    /// <summary>The balances over the shop in a flight; each is also the tab of its page.</summary>
    static SceneObject ShopBalances()
    {
        var value = new UIShopValue();
        Kit.Panel(new(0, 432, 800, 48));
        value.goldValue = Kit.Counter(Icon.GoldBar, "0", rect: new(440, 438, 160, 36));
        value.gold = value.goldValue.Object.Parent!.Add(new Button());
        value.moneyValue = Kit.Counter(Icon.Coin, "0", rect: new(616, 438, 168, 36));
        value.money = value.moneyValue.Object.Parent!.Add(new Button());
        Kit.Text("SHOP", rect: new(24, 440, 120, 32), size: 20, across: Align.Start, bold: true);
        return InFront(Kit.Group("UIShopValue", value), 2);
    }
}
