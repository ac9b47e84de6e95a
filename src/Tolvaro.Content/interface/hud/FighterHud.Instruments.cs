/*
 * Builds the fighter HUD's clocks, speed dial and cockpit backdrop, and hands them to the HUD and
 * hub objects it is given. Parts are created at their outside-view places; the fourth view's
 * positions and scales are only stored here, as fields on the HUD. Hud calls Cockpit before Clocks
 * and Instruments, and joins the cockpit group to the root once the rest is built.
 */
namespace Tolvaro.Content;

public static partial class FighterHud
{
    const float SpeedNeedleRest = 225;

    /// <summary>The speed dial's marks: the needle rests on the zero, so that figure is left out.</summary>
    static readonly DialScale SpeedScale = DialScale.Airspeed with { FigureAt = value => value == 0 ? "" : DialScale.Airspeed.FigureAt(value) };

    /// <summary>The clocks at the top left: one backdrop for a single clock, a taller one for the goal count over the time left.</summary>
    static void Clocks(UIPlayBattle hud, UICtroller hub)
    {
        // The short backdrop spans y 424 to 464, centred on ClockTop at 444; the tall one reaches
        // down to 376, which makes room for ClockUnder at 400.
        hud.timing = Kit.Panel(FighterLayout.Timing, inset: true).Object;
        hud.timing.Name = "Timing";
        hud.timing02 = Kit.Panel(FighterLayout.Timing02, inset: true).Object;
        hud.timing02.Name = "Timing02";
        var count = Clock("TimeCount", "TASK:10/10");
        var left = Clock("TimeLeft", "00:00:00");
        hub.uitimecount = count.Object.Add(new UITimeCount());
        hub.uitimeleft = left.Object.Add(new UITimeLeft());
        (hud.timeCount, hud.timeLeft) = (count, left);
        (hud.timeCountFirstVisionPos, hud.timeLeftPosInFirstVision) = (At(FighterLayout.ClockTop), At(FighterLayout.ClockUnder));
        // Either clock alone takes the cockpit panel's middle, y 102; as a pair they part by 14
        // each way, with the time left above the count, the reverse of the outside views.
        hud.timeCountNormalPosInForthVision = hud.timeLeftNormalPosInForth = At(FighterLayout.CockpitClock);
        (hud.timeCountBottomPosInForthVision, hud.timeLeftTopPosInForth) = (At(FighterLayout.CockpitClockUnder), At(FighterLayout.CockpitClockTop));
        // At 0.85 a clock's 160 x 32 box becomes 136 x 27.2, the panel's width and just under the
        // 28 between the paired clocks.
        hud.timeCountForthVisionScale = new(0.85f, 0.85f, 1);
        hud.boostHint = Kit.Text("Hold BOOST to finish in time", rect: FighterLayout.BoostHint, size: Kit.SmallText, across: Align.Start, bold: true);
        hud.boostHint.Object.Name = "BoostHint";
    }

    /// <summary>
    /// Both clocks start at ClockTop, and the sample text is cleared so that it never shows as a
    /// reading.
    /// </summary>
    static Label Clock(string name, string widest)
    {
        var rect = new Rect(FighterLayout.ClockTop.X - 80, FighterLayout.ClockTop.Y - 16, 160, 32);
        var label = Kit.Figures(Typeface.Bold, widest, rect: rect, size: Kit.FigureText);
        label.Text = "";
        label.Object.Name = name;
        return label;
    }

    static void Instruments(UIPlayBattle hud, UICtroller hub)
    {
        var dial = Kit.Dial(SpeedScale, FighterLayout.Speed, SpeedNeedleRest);
        hub.uispeedfirst = dial.Add(new UISpeedFirstVision { pointer = dial.Child("Needle") });
        var figures = Kit.Figures(Typeface.Bold, "0000", rect: FighterLayout.SpeedFigures, size: Kit.FigureText);
        var unit = Kit.Text("km/h", rect: FighterLayout.SpeedUnit, size: Kit.SmallText, colour: Palette.QuietText);
        // As a child of the figures, the unit follows them when they move to the cockpit.
        unit.Object.Reparent(figures.Object);
        hud.speed = dial;
        hud.speedValue = figures;
        (hud.speedValueFirstVisionPos, hud.speedValueForthVisionPos) = (At(FighterLayout.SpeedFigures), At(FighterLayout.CockpitSpeed));
        hud.speedValueForthVisionScale = Vector3.One;
        hud.radar = Radar(hud);
    }

    /// <summary>The fourth view: the canopy and panel, with the backdrops of the read-outs that sit on it.</summary>
    static SceneObject Cockpit(UIPlayBattle hud)
    {
        Kit.PictureAt(FighterPictures.Cockpit, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), name: "Canopy").Lift = Kit.Behind;
        Kit.Panel(FighterLayout.CockpitSpeedPanel, inset: true);
        Kit.Panel(FighterLayout.CockpitClocks, inset: true);
        return Kit.Group("ForthVision");
    }
}
