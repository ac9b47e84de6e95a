namespace Tolvaro.Content;

public static partial class FighterHud
{
    /// <summary>The grade of each ring, its picture by grade, each standing at the same place and drifting up to the same height.</summary>
    static void Grades(UIPlayBattle hud)
    {
        var size = FighterLayout.GradeSize;
        var label = new SceneObject("PassRingResult", new Picture { Lift = Kit.Top, Inset = Kit.CentredInset(size.X, size.Y) }) { Active = false };
        Kit.Part(label, null, new Rect(FighterLayout.Grade.X - size.X / 2, FighterLayout.Grade.Y - size.Y / 2, size.X, size.Y), area => label.LocalPosition = Kit.At(area.Centre));
        hud.passringResult = label.Get<Picture>();
        (hud.perfect, hud.great, hud.good, hud.bad, hud.miss) = (
            FighterPictures.Grade("PERFECT", Palette.Green), FighterPictures.Grade("GREAT", Palette.Cyan), FighterPictures.Grade("GOOD", Colour.White),
            FighterPictures.Grade("BAD  +2s", Palette.Amber), FighterPictures.Grade("MISS  +4s", Palette.Red));
        var inset = Kit.CentredInset(size.X, size.Y);
        hud.perfectRect = hud.greatRect = hud.goodRect = hud.badRect = hud.missRect = inset;
        hud.perfectPos = hud.greatPos = hud.goodPos = hud.badPos = hud.missPos = At(FighterLayout.Grade);
        (hud.translate_speed, hud.maxPosy) = (0.12f, FighterLayout.GradeTop);
    }

    /// <summary>The rocket key with the mask that covers it while it rests, and the gunsight in the middle.</summary>
    static void Rockets(UIPlayBattle hud)
    {
        var rocket = FighterLayout.Rocket;
        hud.launchRocketBt = PictureButton("LaunchRocket", FighterPictures.RocketKey, rocket);
        var mask = new SceneObject("ShootBtMask", new Picture { Texture = FighterPictures.KeyMask, Lift = Kit.Top, Inset = Kit.CentredInset(rocket.Width, rocket.Height) });
        Kit.Part(mask, null, rocket, area => mask.LocalPosition = Kit.At(area.Centre));
        hud.shootBtMask = mask.Add(new ShootBtMask { standardHeight = rocket.Height });
        (hud.shootBtPosInSecondVision, hud.shootBtPosInForthVision) = (At(rocket), At(FighterLayout.CockpitRocket));

        var sight = new SceneObject("Reticle", new Picture { Texture = FighterPictures.Gunsight, Inset = new Rect(0, 0, 96, 96).Scaled(Screen.PerReferencePixel), Lift = Kit.Mark });
        // The rockets look for targets within the picture's own square, which starts at its position.
        Kit.Part(sight, null, new Rect(FighterLayout.Reticle.X - 48, FighterLayout.Reticle.Y - 48, 96, 96), area => sight.LocalPosition = Kit.At(area.Corner));
        hud.reticle = sight;
    }

    /// <summary>The screenshot's mark and the words that say where it went: drawn only around a screenshot.</summary>
    static void Marks(UIPlayBattle hud)
    {
        hud.logo = Kit.PictureAt(Icons.Picture(Icon.Fighter, 48), new Rect(736, 16, 48, 48), name: "Logo");
        hud.logo.Enabled = false;
        hud.hintScreenShotPath = Kit.Text("Saved to a folder of pictures with a long name", rect: new Rect(160, 296, 480, 24), size: Kit.SmallText);
        hud.hintScreenShotPath.Text = "";
        hud.hintScreenShotPath.Enabled = false;
    }

    /// <summary>
    /// The radar screen, carrying the fighter's radar: its object turns the rim's arrow toward the target, while the
    /// face and the own aeroplane in the middle, children that do not turn, stay upright.
    /// </summary>
    static BattleRadar Radar(UIPlayBattle hud)
    {
        var area = FighterLayout.Radar;
        int size = (int)area.Width;
        var face = Kit.RadarDial(new Rect(0, 0, area.Width, area.Height)).Object;
        face.Name = "Face";
        face.LocalPosition = Vector3.Zero;
        face.Get<Picture>().Inset = Kit.CentredInset(size, size);
        var ownPlane = new SceneObject("RadarPlane", new Picture { Texture = HudPictures.RadarPlane, Lift = Kit.Top, Inset = Kit.CentredInset(22, 22) });
        var radar = new BattleRadar
        {
            pointer = ownPlane,
            radarPosInSecondVision = At(area),
            radarPosInForthVision = At(FighterLayout.CockpitRadar),
        };
        var screen = new SceneObject("BattleRadar", new Picture { Texture = HudPictures.RadarArrow(size), Turns = true, Lift = Kit.Top, Inset = Kit.CentredInset(size, size) }, radar)
        {
            LocalPosition = At(area),
        }.With(face, ownPlane);
        Kit.Part(screen, null, area, _ => { });
        return radar;
    }
}
