namespace Tolvaro.Game;

/// <summary>
/// One page of the shop: six products and a video. A product goes to the host's billing; where billing cannot be
/// reached (no host) the page credits its own amount at once.
/// </summary>
public abstract class ShopPage : Behaviour
{
    public Button?[] buyBt = new Button?[Products];
    public Button? btRewardVideo;
    public SceneObject? rewardNotPress;
    public float addtime;

    public const int Products = 6;

    /// <summary>The first billing product of the page.</summary>
    protected abstract int FirstProduct { get; }

    protected abstract bool IsGold { get; }

    /// <summary>What the page credits without billing, per button.</summary>
    protected abstract int[] LocalCredits { get; }

    protected abstract void Credit(int amount);

    protected override void OnCreate() => Front.Aim(UIShop.HitCamera, [.. buyBt, btRewardVideo]);

    public void Show()
    {
        Object.SwitchWithChildren(true);
        UIShopPublic.instance?.Mark(IsGold);
        refreshrewardVideoBt();
    }

    public void Hide()
    {
        UIShopPublic.instance?.Mark(!IsGold);
        Object.Active = false;
    }

    public void refreshrewardVideoBt() => VideoOffer.Refresh(btRewardVideo, rewardNotPress);

    protected override void OnFrame()
    {
        VideoOffer.Answer(btRewardVideo);
        if (VideoOffer.Due(ref addtime, btRewardVideo)) refreshrewardVideoBt();
        for (int i = 0; i < buyBt.Length; i++)
        {
            if (!Front.Took(buyBt[i])) continue;
            if (!Platform.callBilling(FirstProduct + i))
            {
                Credit(LocalCredits[i]);
                GameData.saveData();
                AudioController.instance?.play(AudioType.GetCoin);
                if (GameManager.instance != null) UIShopValue.instance?.show();
            }
            return;
        }
    }
}
