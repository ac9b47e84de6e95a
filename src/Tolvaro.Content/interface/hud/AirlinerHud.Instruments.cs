namespace Tolvaro.Content;

public static partial class AirlinerHud
{
    // The needles' rest directions, clockwise from up, at which the gauges' angle 0 points.
    const float SpeedNeedleRest = 225, FuelNeedleRest = 0;

    /// <summary>
    /// The fuel gauge's marks: its needle turns from empty at the bottom round to full just short of it, the wrong way
    /// for a clock, so every quarter but empty carries its figure for the needle to be read against; empty, just past
    /// full, is the red band. The needle sweeps all the face but the narrow gap between full and empty, so the word sits
    /// over the middle, under the half: the needle lies on it only about half a tank, and never from full, as every
    /// flight starts, down to well past three quarters, nor in the red.
    /// </summary>
    internal static readonly DialScale FuelScale = DialScale.Fuel with { FigureAt = value => value switch { 0.25f => "¼", 0.5f => "½", 0.75f => "¾", 1 => "F", _ => "" }, Unit = "", Pump = true, UnitDrop = -0.34f, UnitAcross = 0.17f, DangerBelow = 0.2f };

    /// <summary>
    /// Fuel from which the warning blinks (the refuel offer comes at half of it): 8 km of flight at the burn of 25 a
    /// kilometre, a fifth of the first airliner's tank, which the gauge's red band shows.
    /// </summary>
    const float LowFuel = 200;

    /// <summary>The fuel needle ends short of the figures, so that at full it points at "F" without hiding it.</summary>
    internal const float FuelNeedleLength = 0.2f;

    /// <summary>The speed gauge's marks: the needle rests on the zero, so that figure is left out.</summary>
    static readonly DialScale SpeedScale = DialScale.Airspeed with { FigureAt = value => value == 0 ? "" : DialScale.Airspeed.FigureAt(value) };

    static void Instruments(UIPlayPassenger hud, UICtroller hub)
    {
        var speed = Kit.Dial(SpeedScale, HudLayout.Speed, SpeedNeedleRest);
        hub.uispeedfirst = speed.Add(new UISpeedFirstVision { pointer = speed.Child("Needle") });
        hud.speedDial = speed;

        var fuel = Kit.Dial(FuelScale, HudLayout.Fuel, FuelNeedleRest, FuelNeedleLength);
        hub.uioil = fuel.Add(new UIOil { oilPointer = fuel.Child("Needle") });
        hud.oilDial = fuel;
        (hud.oilFirstVisionPos, hud.oilForthVisionPos) = (At(HudLayout.Fuel), At(HudLayout.CockpitFuel));

        var bank = BankDial(HudLayout.Bank);
        var height = Kit.Figures(Typeface.Bold, "0000", rect: HudLayout.Height, size: Kit.FigureText);
        // The altitude's figures hang under the bank dial and go where it goes.
        height.Object.Reparent(bank);
        hub.uialtitudefirst = bank.Add(new UIAltitudeFirstVision { dial = bank.Child("Plane"), height = height });
        (hud.altitudeDial, hud.height) = (bank, height);
        (hud.altitudeFirstVisionPos, hud.altitudeForthVisionPos) = (At(HudLayout.Bank), At(HudLayout.CockpitBank));
        (hud.heightFirstVisionPos, hud.heightForthVisionPos) = (Kit.At(HudLayout.Height.Centre - HudLayout.Bank.Centre), Kit.At(HudLayout.CockpitHeight.Centre - HudLayout.CockpitBank.Centre));

        var radar = RadarDial(HudLayout.Radar);
        hub.radar = radar.Get<Radar>();
        hud.radarDial = radar;
        (hud.radarFirstVisionPos, hud.radarForthVisionPos) = (At(HudLayout.Radar), At(HudLayout.CockpitRadar));

        var backdrop = Kit.Panel(HudLayout.ReadOut, inset: true);
        hud.distanceBackOnFirstVision = backdrop.Object;
        hud.distanceLeft = Kit.Title("TASK:10/10", rect: HudLayout.ReadOut, size: Kit.FigureText, colour: Palette.Amber);
        hud.distanceLeft.Text = "";
        (hud.distanceLeftFirstVisionPos, hud.distanceLeftForthVisoinPos) = (At(HudLayout.ReadOut), At(HudLayout.CockpitReadOut));

        // The reticle fades while what the player flies toward lies under it.
        var size = HudPictures.ReticleSize;
        var reticle = new SceneObject("Reticle", new Picture { Texture = HudPictures.Reticle, Inset = Kit.CentredInset(size.X, size.Y), Lift = Kit.Mark }, new GivesWay()) { LocalPosition = Kit.At(HudLayout.Reticle) };
        hub.uireticle = reticle.Add(new UIReticle());
        Kit.Part(reticle, null, new Rect(HudLayout.Reticle.X - size.X / 2, HudLayout.Reticle.Y - size.Y / 2, size.X, size.Y), _ => { });
    }

    /// <summary>
    /// The mark over the goal to be flown through next, standing in the world where the chase camera sees it: a ring
    /// with the distance under it, amber while the goal is too close to turn into.
    /// </summary>
    public static SceneObject GoalMark()
    {
        const int RingSize = 44;
        var ring = new Picture { Texture = HudPictures.GoalRing(Palette.Cyan), InWorld = true, Lift = Kit.Behind, Inset = Kit.CentredInset(RingSize, RingSize) };
        var words = new Label(Typeface.Bold) { Size = Kit.BodyText, Colour = Palette.Cyan, Across = Align.Middle, HasShadow = true, InWorld = true, Lift = Kit.Behind, Offset = new(0, -RingSize / 2 - 12) };
        var mark = new UIGoalMark
        {
            ring = ring,
            words = words,
            calmRing = ring.Texture,
            closeRing = HudPictures.GoalRing(Palette.Amber),
            calmColour = Palette.Cyan,
            closeColour = Palette.Amber,
        };
        return new SceneObject("GoalMark", mark, ring, words);
    }

    /// <summary>A bank dial: a fixed face of sky, ground and bank marks, and a child "Plane" that leans with the airliner.</summary>
    static SceneObject BankDial(Rect area)
    {
        int size = (int)area.Width;
        var plane = new SceneObject("Plane", new Picture { Texture = CockpitPictures.BankPlane(size), Turns = true, Lift = Kit.Top, Inset = Kit.CentredInset(size, size) });
        var face = Kit.PictureAt(CockpitPictures.BankFace(size), area, name: "Bank");
        face.Object.AddChild(plane);
        return face.Object;
    }

    /// <summary>
    /// The radar screen, carrying the airliner's radar: its own aeroplane in the middle, the arrow on the rim toward a
    /// target out of range, and the target's blip on a turning disc whose edge is the radar's range.
    /// </summary>
    static SceneObject RadarDial(Rect area)
    {
        const int BlipSize = 12;
        int size = (int)area.Width;
        var screen = Kit.RadarDial(area).Object;
        // The aeroplane lies under the marks on the dial, so that a target within a kilometre, whose blip falls on its
        // wings, still shows.
        var ownPlane = new SceneObject("RadarPlane", new Picture { Texture = HudPictures.RadarHeading(size), Turns = true, Lift = Kit.Mark, Inset = Kit.CentredInset(size, size) });
        var pointer = new SceneObject("RadarPointer", new Picture { Texture = HudPictures.RadarArrow(size), Turns = true, Lift = Kit.Top, Inset = Kit.CentredInset(size, size) });
        var blip = new SceneObject("RadarTarget", new Picture { Texture = HudPictures.RadarBlip, Lift = Kit.Top, Inset = Kit.CentredInset(BlipSize, BlipSize) });
        // The radar puts its blip at up to 100 units from the middle of a disc that it turns with the aeroplane; a unit
        // is a hundredth of the distance from the middle at which the whole blip still lies on the screen. Positions are
        // fractions of the screen, which is wider than high, and a disc turned in them would lean the blip away from the
        // aeroplane's nose: the disc holds its blip at the middle, and the blip's picture is moved from there in pixels.
        float radius = DialFaces.RadarScreen(size) - BlipSize / 2f;
        var centre = new SceneObject("RadarCenter") { LocalScale = new(0, 0, 1) }.With(blip);
        blip.Add(new BlipOnDisc(centre, radius / 100, Kit.CentredInset(BlipSize, BlipSize)));
        var trace = new SceneObject("RadarPointerTrace", new Picture { Texture = HudPictures.RadarArrowTrace(size), Turns = true, Lift = Kit.Top, Inset = Kit.CentredInset(size, size) });
        var settle = new SceneObject("RadarSettle", new Picture { Texture = HudPictures.RadarSettle(size), Turns = true, Lift = Kit.Top, Inset = Kit.CentredInset(size, size) });
        var words = Kit.Text("Let go at the cyan mark", rect: new Rect(area.X - 24, area.Y + area.Height + 2, area.Width + 48, 16), size: Kit.SmallText, colour: Palette.Cyan, bold: true);
        words.Object.Name = "RadarSettleWords";
        // Where the words that send the player round would stand, the warning that the goal is too close to turn into;
        // above them, the distance to the goal.
        var tooClose = Kit.Text("Too close: fly on and come back", rect: new Rect(area.X - 56, area.Y + area.Height + 2, area.Width + 112, 16), size: Kit.SmallText, colour: Palette.Amber, bold: true);
        tooClose.Object.Name = "RadarTooCloseWords";
        var next = Kit.Text("NEXT 0.0 km", rect: new Rect(area.X - 24, area.Y + area.Height + 18, area.Width + 48, 16), size: Kit.SmallText, colour: Palette.Cyan, bold: true);
        next.Object.Name = "RadarNextWords";
        var radar = new Radar
        {
            radarPlane = ownPlane,
            radarPointer = pointer,
            radarPointerTrace = trace,
            radarSettle = settle,
            radarSettleWords = words.Object,
            radarTooCloseWords = tooClose,
            radarNextWords = next,
            radarTarget = blip,
            radarCenter = centre,
            virtualTarget = new SceneObject("VirtualTarget"),
            dialMax = 100,
        };
        screen.Add(radar);
        screen.With(ownPlane, trace, pointer, settle, centre, radar.virtualTarget);
        foreach (var line in new[] { words, tooClose, next }) line.Object.Reparent(screen);
        return screen;
    }
}
