/*
 * Fills a card from the profile and the level tables each time it is shown. Show writes the
 * figures, sizes the experience bar, and stores the title and icon that the tables give for the
 * current level before it displays them. Badge then turns the icon number into a picture, two
 * colours and a count of stars. Closing goes through the game state: OnFrame only sets the current
 * state again, and Hide clears the controller's flag and destroys the window.
 */
using System.Globalization;

namespace Tolvaro.Game;

/// <summary>The player's card: level and experience, title, a badge with up to three stars, and the flight record.</summary>
public sealed class UIPersonalInfo : Behaviour, IFrontWindow
{
    public static UIPersonalInfo? instance;

    public Label? level, title, flightNumber, flightTime, successNum, ownPassengerPlaneNum, ownBattlePlaneNum;
    public Picture? levelProcess, icon;
    public Picture?[] star = new Picture?[Stars];
    public float fullWidth = 240; // reference pixels at a full bar

    public Colour badeg_coper = Colour.Bytes(176, 118, 74, 128), badge_silver = Colour.Bytes(170, 178, 190, 128), badge_gold = Colour.Bytes(230, 186, 70, 128);
    public Colour star_silver = Colour.Bytes(200, 206, 216, 128), star_gold = Colour.Bytes(240, 196, 64, 128), star_red = Colour.Bytes(226, 72, 64, 128);
    public Texture? primary_badge, high_badeg;
    public Button? close;
    public UIPlanShowController? uictrl;

    /// <summary>
    /// The highest icon follows from three metals, two pictures for each and three star counts: 3 *
    /// 2 * 3 = 18.
    /// </summary>
    const int Stars = 3, IconsPerBadge = 3, HighestIcon = 18;

    protected override void OnCreate()
    {
        instance = this;
        Front.Aim(close);
        uictrl = Front.Controller;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Hours, minutes and seconds, plainly: 3725 s is "1h 2min 5sec".</summary>
    public static string FlightTime(float seconds)
    {
        int s = (int)seconds;
        // Division and remainder run from left to right, so 3725 % 3600 / 60 is 125 / 60 = 2.
        // Hours do not roll over into days: 90000 s reads "25h 0min 0sec".
        return string.Create(CultureInfo.InvariantCulture, $"{s / 3600}h {s % 3600 / 60}min {s % 60}sec");
    }

    public void Show()
    {
        Object.SwitchWithChildren(true);
        Object.LocalPosition = Vector3.Zero;
        int lv = GameData.player_level;
        Front.Write(level, lv);
        Front.Write(flightNumber, GameData.readFlyNumber().ToString(CultureInfo.InvariantCulture) + " times");
        Front.Write(flightTime, FlightTime(GameData.readFlyTime()));
        Front.Write(successNum, GameData.readSucessNumber());
        Front.Write(ownPassengerPlaneNum, string.Create(CultureInfo.InvariantCulture, $"{GameData.readOwnPassengerPlaneNumber()}/{GameData.passengerPlaneNum}"));
        Front.Write(ownBattlePlaneNum, string.Create(CultureInfo.InvariantCulture, $"{GameData.readOwnBattlePlaneNumber()}/{GameData.battlePlaneNum}"));
        // Only the width of the inset changes. A rate of 0.5 with a full width of 240 and a scale
        // of 1 gives 120.
        if (levelProcess != null)
            levelProcess.Inset = new(0, 0, PlayerLevel.GetLevelUpRate(lv) * fullWidth * UIadjustScreen.screenScale.X, levelProcess.Inset.Height);

        string tableTitle = PlayerLevel.GetPlayerTitle(lv);
        // An empty title from the table leaves the stored one in place, and that is the one
        // written below.
        if (tableTitle.Length > 0) GameData.setPlayerTitle(tableTitle);
        Front.Write(title, GameData.playerTitle.Replace(' ', '\n'));
        int tableIcon = PlayerLevel.GetPlayerIcon(lv);
        // Here 0 means that the table has no icon for this level, so the stored icon is kept and
        // shown.
        if (tableIcon != 0)
        {
            GameData.setPlayerIcon(tableIcon);
            GameData.saveData();
        }
        Badge(GameData.playerIcon);
        Platform.showFeatureView(FeatureViewPosType.MIDDLE);
    }

    /// <summary>Copper, silver and gold badges, each in two pictures, each with one to three stars; 0 shows no star.</summary>
    void Badge(int p)
    {
        if (p == 0)
        {
            foreach (var s in star) s?.Object.SwitchWithChildren(false);
            return;
        }
        // A number above the range leaves the picture, the tint and the stars as they are.
        if (p > HighestIcon) return;
        // For p = 11, step is 10 / 3 = 3 and metal is 3 / 2 = 1: silver with gold stars. The step
        // is odd, so the second picture is used, and 11 - 3 * 3 = 2 stars are shown.
        int step = (p - 1) / IconsPerBadge, metal = step / 2;
        bool second = step % 2 == 1;
        var (badgeColour, starColour) = metal switch { 0 => (badeg_coper, star_silver), 1 => (badge_silver, star_gold), _ => (badge_gold, star_red) };
        Texture? picture;
        if (second) picture = high_badeg = Assets.Load<Texture>("pictures/badge_silver_2.1");
        else picture = primary_badge = Assets.Load<Texture>("pictures/badge_silver_1.1");
        Assets.ReleaseUnused();
        if (icon != null)
        {
            icon.Texture = picture;
            icon.Tint = badgeColour;
        }
        int shown = p - step * IconsPerBadge;
        for (int i = 0; i < star.Length; i++)
        {
            if (star[i] is not { } s) continue;
            s.Tint = starColour;
            s.Object.SwitchWithChildren(i < shown);
        }
    }

    public void Hide()
    {
        if (uictrl != null) uictrl.isPersonalInfo = false;
        Object.SwitchWithChildren(false);
        Platform.hideFeatureView();
        Object.Destroy();
        if (instance == this) instance = null;
    }

    protected override void OnFrame()
    {
        if (!Front.InTutorial && (Front.Took(close) || Input.TakeBack())) PlaneShowGameManager.instance?.SetState(GameState.state);
    }
}
