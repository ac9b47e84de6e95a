namespace Tolvaro.Content;

public static partial class AirlinerHud
{
    // The tapes' figures run to these values; the gauges move them by these many screens per unit.
    const float AltitudeTapeMetres = 3000, SpeedTapeKmh = 1440;

    /// <summary>The second view's tapes: speed at the left of the middle, altitude at the right, each read at its box.</summary>
    static SceneObject Tapes(UICtroller hub)
    {
        Kit.Panel(HudLayout.SpeedTape, inset: true);
        Kit.Panel(HudLayout.AltitudeTape, inset: true);
        var speedTape = Tape(Content.Tapes.Speed, HudLayout.SpeedTape, -UISpeedSecondVision.Slope / 3.6f * SpeedTapeKmh);
        var altitudeTape = Tape(Content.Tapes.Altitude, HudLayout.AltitudeTape, -UIHeightSecondVision.Slope * AltitudeTapeMetres);
        // The read-out boxes lie over their tapes, so that no figure of a tape shows through one.
        Kit.Panel(HudLayout.SpeedBox).Lift = Kit.Face + 0.5f;
        Kit.Panel(HudLayout.AltitudeBox).Lift = Kit.Face + 0.5f;
        var speed = Kit.Figures(Typeface.Bold, "0000", rect: HudLayout.SpeedBox, size: Kit.FigureText);
        var height = Kit.Figures(Typeface.Bold, "0000", rect: HudLayout.AltitudeBox, size: Kit.FigureText);
        // The units sit on glass of their own, or they are lost against a white cloud.
        Kit.Panel(HudLayout.SpeedUnit, inset: true);
        Kit.Panel(HudLayout.AltitudeUnit, inset: true);
        Kit.Text("km/h", rect: HudLayout.SpeedUnit, size: Kit.SmallText, colour: Palette.QuietText);
        Kit.Text("ALT m", rect: HudLayout.AltitudeUnit, size: Kit.SmallText, colour: Palette.QuietText);
        var group = Kit.Group("SecondVision");
        hub.uispeedsecond = speedTape.Add(new UISpeedSecondVision { speed = speed });
        hub.uiheightsecond = altitudeTape.Add(new UIHeightSecondVision { height = height });
        group.With(Track(speedTape, HudLayout.SpeedTape), Track(altitudeTape, HudLayout.AltitudeTape));
        return group;
    }

    /// <summary>
    /// A tape whose value 0 lies at its window's middle while the tape's object stands at height 0, and which is
    /// <paramref name="screens"/> screens long at the gauge's pace, so that lowering it by the gauge's slope brings the
    /// value to the middle. It hangs from a track that slows it to the tapes' own pace.
    /// </summary>
    static SceneObject Tape(Texture strip, Rect window, float screens)
    {
        var scale = Screen.PerReferencePixel;
        float length = screens * Content.Tapes.Pace * Screen.ReferenceHeight;
        var inset = new Rect(-strip.Width / 2f, window.Centre.Y, strip.Width, length).Scaled(scale);
        var clip = new Rect(window.X / Screen.ReferenceWidth, (window.Y + 2) / Screen.ReferenceHeight, window.Width / Screen.ReferenceWidth, (window.Height - 4) / Screen.ReferenceHeight);
        var picture = new Picture { Texture = strip, Inset = inset, Lift = Kit.Face, Clip = clip };
        return new SceneObject(strip == Content.Tapes.Speed ? "SpeedTape" : "AltitudeTape", picture);
    }

    /// <summary>The upright track at a window's middle that a tape slides along, scaled so that the tape keeps its pace.</summary>
    static SceneObject Track(SceneObject tape, Rect window) =>
        new SceneObject(tape.Name + "Track") { LocalPosition = new(window.Centre.X / Screen.ReferenceWidth, 0, 0), LocalScale = new(1, Content.Tapes.Pace, 1) }.With(tape);

    /// <summary>The fourth view: the flight deck's frame and panel, with the speed read-out that replaces the dial.</summary>
    static SceneObject Cockpit(UIPlayPassenger hud)
    {
        Kit.PictureAt(CockpitPictures.Frame, new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight), name: "Frame").Lift = Kit.Behind;
        Kit.Panel(HudLayout.CockpitSpeed, inset: true);
        hud.speedValueOnForthVision = Kit.Figures(Typeface.Bold, "0000", rect: HudLayout.CockpitSpeed, size: Kit.TitleText);
        Kit.Text("km/h", rect: HudLayout.CockpitSpeedUnit, size: Kit.SmallText, colour: Palette.QuietText);
        Kit.Panel(HudLayout.CockpitReadOut, inset: true);
        return Kit.Group("ForthVision");
    }
}
