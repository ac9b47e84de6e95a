namespace Tolvaro.Content;

public static partial class FlightWindows
{
    const float BadgeSize = 112;

    /// <summary>
    /// The level-up celebration: a badge that grows in before a turning light, seven stars shown one by one, then the
    /// gold, the full energy meter, the player's badge and title, and OK. What is shown step by step starts undrawn.
    /// </summary>
    public static SceneObject LevelUpWindow()
    {
        var levelUp = new UILevelUp { originWidth = BadgeSize, originHeight = BadgeSize, icon0ScaleSpeed = 260, time_interval = 0.12f, lightRotateSpeed = 30 };
        var panel = new Rect(208, 32, 384, 416);
        var centre = new Vector2(panel.Centre.X, 296);

        levelUp.backgroung = Kit.PictureAt(KitPictures.Shade, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), name: "Backgroung");
        levelUp.backgroung.Lift = Kit.Behind;
        Kit.Panel(panel);
        Kit.Title("Level up!", rect: new Rect(panel.X + 24, panel.Top - 56, panel.Width - 48, 40), colour: Palette.Gold);

        var light = new SceneObject("BackLight", new Picture { Texture = LevelUpPictures.Rays, Inset = Kit.CentredInset(224, 224), Turns = true, Lift = Kit.Well }) { LocalPosition = Kit.At(centre) };
        Kit.Part(light, null, new Rect(centre.X - 112, centre.Y - 112, 224, 224), _ => { });
        levelUp.backLight = light;
        var badge = new SceneObject("Icon0", new Picture { Texture = LevelUpPictures.Badge, Lift = Kit.Face }) { LocalPosition = Kit.At(centre) };
        Kit.Part(badge, null, new Rect(centre.X - BadgeSize / 2, centre.Y - BadgeSize / 2, BadgeSize, BadgeSize), _ => { });
        levelUp.icon0 = badge.Get<Picture>();

        // Seven stars in an arc over the badge.
        for (int i = 0; i < 7; i++)
        {
            float angle = float.DegreesToRadians(-60 + i * 20), radius = 80;
            var at = centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
            levelUp.icon[i] = Kit.IconPicture(Icon.Star, rect: new Rect(at.X - 12, at.Y - 12, 24, 24)).Object;
        }

        float row = 168;
        levelUp.gold = Kit.IconPicture(Icon.GoldBar, rect: new Rect(264, row, 32, 32)).Object;
        levelUp.addGold = Kit.Text("Gold", rect: new Rect(304, row, 64, 32), across: Align.Start).Object;
        levelUp.addGoldValue = Kit.Title("+1", rect: new Rect(368, row, 56, 32), size: Kit.ButtonText, colour: Palette.Gold, across: Align.Start);
        levelUp.energyIcon = Kit.IconPicture(Icon.Energy, rect: new Rect(432, row, 32, 32)).Object;
        levelUp.addEnergy = Kit.Text("Energy", rect: new Rect(472, row, 64, 32), across: Align.Start).Object;
        levelUp.max = Kit.Title("MAX", rect: new Rect(536, row, 48, 32), size: Kit.ButtonText, colour: Palette.Green, across: Align.Start).Object;

        levelUp.playerIcon = Kit.IconPicture(Icon.Profile, rect: new Rect(272, 120, 32, 32));
        levelUp.playerTitle = Kit.Title("Legend of Tolvaro", rect: new Rect(312, 120, 248, 32), size: Kit.ButtonText, across: Align.Start);
        levelUp.ok = Kit.PrimaryButton<Button>("OK", rect: new Rect(320, 48, 160, 48), icon: Icon.Check);

        var window = Kit.Group("UILevelUp", levelUp);
        // Shown whole by Show, the items are revealed one by one: until then they are not drawn and OK takes no press.
        var revealed = new List<SceneObject?> { badge, light, levelUp.backgroung.Object, levelUp.gold, levelUp.addGold, levelUp.addGoldValue.Object, levelUp.energyIcon, levelUp.addEnergy, levelUp.max, levelUp.playerIcon.Object, levelUp.playerTitle.Object, levelUp.ok.Object };
        revealed.AddRange(levelUp.icon);
        foreach (var part in revealed)
            foreach (var overlay in part!.AllInTree<Overlay>()) overlay.Enabled = false;
        levelUp.ok.Enabled = false;
        return window;
    }
}
