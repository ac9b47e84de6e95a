using System.Globalization;

namespace Tolvaro.Game;

/// <summary>
/// The strip across the top of the hangar, garage and shop: gold, money, the energy meter and its countdown, and the
/// player's level. While it is on screen it is what turns the energy count's passing time into energy.
/// </summary>
public sealed partial class UIPlanShowPublic : Behaviour, IFrontWindow
{
    public static UIPlanShowPublic? instance;

    public UIPlanShowController? uictrl;
    public Button? gold, energy, money, setting, personalInfo;
    public SceneObject?[] energy_grid = new SceneObject?[Energy.Full];
    public Label? playerLevel, moneyValue, goldValue, energyTiming;

    /// <summary>The experience bar; its inset's width is the fill.</summary>
    public Picture? levelProcess;

    public float fullWidth = 100; // reference pixels at a full bar

    /// <summary>Seconds of the running count per point regained; the rest of the game counts a point as 1200 seconds.</summary>
    public int energyBackSpeed = Energy.PointTime;

    public bool hasSaveEnergy;
    int shownSeconds = -1;
    public readonly List<Button> allBts = [];

    const int TopLevel = 30;

    protected override void OnCreate()
    {
        instance = this;
        uictrl = PlaneShowGameManager.instance?.uicontroller;
        allBts.AddRange(Object.AllInTree<Button>());
        var camera = PlaneShowGameManager.instance?.mainCamera;
        foreach (var button in (ReadOnlySpan<Button?>)[gold, energy, money, setting, personalInfo])
            if (button != null) button.BtCamera = camera;
        PlatformLinks.topBarGold = ShowGold;
        PlatformLinks.topBarMoney = ShowMoney;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    static bool ShowGold(int balance) => Write(instance.Exists() ? instance.goldValue : null, balance);

    static bool ShowMoney(int balance) => Write(instance.Exists() ? instance.moneyValue : null, balance);

    static bool Write(Label? label, int value)
    {
        if (label == null) return false;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        hasSaveEnergy = false;
        if (GameData.readUnlimitedEnergy()) GameData.setEnergy(Energy.Full);
        if (GameData.readEnergy() == Energy.Full)
        {
            energyTiming?.Object.SwitchWithChildren(false);
            GameData.setEnergyNeedTime(0);
            GameData.saveData();
        }
        for (int i = 0; i < energy_grid.Length; i++)
            energy_grid[i]?.SwitchWithChildren(i < GameData.currentEnergy);
        Write(moneyValue, GameData.readMoney());
        Write(goldValue, GameData.readGold());
        LevelShow();
    }

    public void Hide()
    {
        Object.SwitchWithChildren(false);
        Object.Destroy();
        if (instance == this) instance = null;
    }

    public void DisableButton() => ButtonGroup.SetAccepting(allBts, false);

    public void EnableButton() => ButtonGroup.SetAccepting(allBts, true);

    /// <summary>Rolls surplus experience over into levels, then draws the level and the bar.</summary>
    public void LevelShow()
    {
        int level = GameData.readPlayerLevel(), exp = GameData.readExperence(), need = PlayerLevel.GetLevelUpExp(level);
        while (level < TopLevel && exp >= need)
        {
            level++;
            exp -= need;
            need = PlayerLevel.GetLevelUpExp(level);
        }
        GameData.setExperence(exp);
        GameData.setPlayerLevel(level);
        GameData.saveData();
        if (levelProcess != null)
        {
            var inset = levelProcess.Inset;
            levelProcess.Inset = new(0, 0, fullWidth * ((float)exp / PlayerLevel.GetLevelUpExp(level)) * UIadjustScreen.screenScale.X, inset.Height);
        }
        if (playerLevel != null) playerLevel.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        Buttons();
        int before = GameData.currentEnergy;
        bool changed = Energy.Regenerate(energyBackSpeed, ref hasSaveEnergy);
        // Points regained, or the meter filled: the cells are drawn again.
        if (GameData.currentEnergy != before) Show();
        if (GameData.currentEnergy >= Energy.Full)
        {
            if (changed) energyTiming?.Object.SwitchWithChildren(false);
            return;
        }
        if (energyTiming == null || !Clock.Every(RedrawFrames)) return;
        float left = Energy.TimeLeft();
        // The words are made again only when the second shown changes.
        if ((int)left == shownSeconds) return;
        shownSeconds = (int)left;
        energyTiming.Text = ClockText.HoursMinutesSeconds(left);
    }

    // The countdown is redrawn on the frames on which the meter is worked out.
    const int RedrawFrames = 5;
}
