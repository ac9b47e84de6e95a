namespace Tolvaro.Game;

public sealed partial class UILevelUp
{
    // The window is switched on whole by Show; what is revealed step by step starts with its drawing off.
    void Icon1show() => IconShow(0);
    void Icon2Show() => IconShow(1);
    void Icon3Show() => IconShow(2);
    void Icon4Show() => IconShow(3);
    void Icon5Show() => IconShow(4);
    void Icon6Show() => IconShow(5);
    void Icon7Show() => IconShow(6);

    void IconShow(int i) => RevealTree(icon[i]);

    void GoldShow()
    {
        RevealTree(gold);
        RevealTree(addGold);
        RevealTree(addGoldValue?.Object);
    }

    void energyShow()
    {
        RevealTree(energyIcon);
        RevealTree(addEnergy);
        RevealTree(max);
    }

    void PlayerIconShow() => RevealTree(playerIcon?.Object);

    void PlayerTitleShow() => RevealTree(playerTitle?.Object);

    /// <summary>The OK button: drawn, and pressable, only from now on.</summary>
    void ButtonShow()
    {
        RevealTree(ok?.Object);
        if (ok != null) ok.Enabled = true;
    }

    static void Reveal(Overlay? part)
    {
        if (part != null) part.Enabled = true;
    }

    static void RevealTree(SceneObject? part)
    {
        if (part == null) return;
        foreach (var overlay in part.AllInTree<Overlay>()) overlay.Enabled = true;
    }
}
