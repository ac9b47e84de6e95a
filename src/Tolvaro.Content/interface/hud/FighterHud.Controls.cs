namespace Tolvaro.Content;

public static partial class FighterHud
{
    /// <summary>The steering (a joystick, or the tilt keys at a desk) and the boost key with its glow.</summary>
    static void Controls(UIPlayBattle hud, UICtroller hub)
    {
        var ring = Kit.PictureAt(HudPictures.StickRing, FighterLayout.StickRing, name: "Ring");
        var knob = new SceneObject("JoyStick", new Picture { Texture = HudPictures.StickKnob, Inset = Kit.CentredInset(64, 64), Lift = Kit.Top });
        var rest = Kit.At(FighterLayout.StickRing.Centre);
        var stick = knob.Add(new JoyStickCtrlBt { passengerPlaneJoyPos = rest, battlePlaneJoyPos = rest });
        knob.LocalPosition = rest;
        var joy = new SceneObject("Joy");
        ring.Object.Reparent(joy);
        joy.AddChild(knob);
        Kit.Part(joy, null, FighterLayout.StickRing, _ => { });
        (hud.joy, hud.joyControlBt, hub.joyCtrl) = (joy, stick, stick);

        // At a desk the tilt control reads W, A, S and D, and its picture says so.
        var keys = Kit.PictureAt(KeyPictures.Steering, FighterLayout.Keys, name: "Gravity");
        var words = Kit.Text("W A S D to steer", rect: FighterLayout.KeysWords, size: Kit.SmallText);
        words.Object.Reparent(keys.Object);
        var tilt = keys.Object.Add(new GravityCtrlButton());
        (hud.gravityControlBt, hub.gravityCtrl) = (tilt, tilt);

        var glow = Kit.PictureAt(FighterPictures.BoostGlow, Around(FighterLayout.Boost, 20), name: "SpeedUpBack");
        glow.Lift = Kit.Pane;
        hud.speed_up_back = glow.Object;
        hud.speed_up = PictureButton("SpeedUp", Named(UIPlayBattle.FirstBoostPicture), FighterLayout.Boost);
        var space = Kit.Text("or hold SPACE", rect: FighterLayout.BoostWords, size: Kit.SmallText);
        space.Object.Reparent(hud.speed_up.Object);
        space.Object.LocalPosition = Kit.At(FighterLayout.BoostWords.Centre - FighterLayout.Boost.Centre);
        (hud.speedFirstPos, hud.speedForthPos) = (At(FighterLayout.Boost), At(FighterLayout.CockpitBoost));
        hud.speedFirstPixelInset = Rect.Centred(FighterLayout.Boost.Width, FighterLayout.Boost.Height);
        hud.speedForthPixelInset = Rect.Centred(FighterLayout.CockpitBoost.Width, FighterLayout.CockpitBoost.Height);
    }

    static Rect Around(Rect area, float margin) => new(area.X - margin, area.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin);

    static void Buttons(UIPlayBattle hud)
    {
        hud.changeVision = Kit.IconButton<Button>(Icon.View, rect: HudLayout.View, style: ButtonStyle.Instrument);
        hud.screenShot = Kit.IconButton<Button>(Icon.Camera, rect: HudLayout.Shot, style: ButtonStyle.Instrument);
        hud.pause = Kit.IconButton<Button>(Icon.Pause, rect: HudLayout.Pause, style: ButtonStyle.Instrument);
    }

    /// <summary>A button that is one picture, placed at the centre of its rectangle.</summary>
    static Button PictureButton(string name, Texture picture, Rect rect)
    {
        var part = new SceneObject(name, new Picture { Texture = picture, Lift = Kit.Face });
        var button = part.Add(new Button());
        Kit.Part(part, null, rect, area =>
        {
            part.LocalPosition = Kit.At(area.Centre);
            part.Get<Picture>().Inset = Kit.CentredInset(area.Width, area.Height);
        });
        return button;
    }

    /// <summary>The take-off bar with its marker, and the words that tell the player when to go.</summary>
    static void TakeOff(UIPlayBattle hud, UICtroller hub)
    {
        var bar = FighterLayout.TakeOffBar;
        var track = Kit.PictureAt(FighterPictures.TakeOffTrack(FighterLayout.LiftOffAt), bar, name: "PlaneProcess");
        var marker = new SceneObject("Marker", new Picture { Texture = FighterPictures.TakeOffMarker, Inset = Kit.CentredInset(32, 32), Lift = Kit.Top });
        // The marker moves in fractions of the screen, within the track that it belongs to.
        // The lane starts at the screen's left edge, so that the marker's x is a fraction of the screen.
        var lane = new SceneObject("Lane") { LocalPosition = new(-bar.Centre.X / Screen.ReferenceWidth, 0, 0) };
        lane.AddChild(marker);
        track.Object.AddChild(lane);
        float start = bar.X / Screen.ReferenceWidth, span = bar.Width / Screen.ReferenceWidth;
        marker.LocalPosition = new(start, 0, 0);
        hub.uibattleplaneprocess = marker.Add(new UIbattlePlaneProcess
        {
            startFlyPosx = start + span * FighterLayout.LiftOffAt,
            maxPosx = start + span,
            // The lift-off zone ends at z = 100 on the deck, 251.5 m ahead of where the fighter starts. The ray looks for
            // nothing unless the scene names the layer of a mark at the zone's end.
            startFlyDis = 251.5f,
            layer = 0,
        });
        var words = Kit.Text("Click or hold anywhere in the green to take off", rect: FighterLayout.TakeOffWords, size: Kit.BodyText, bold: true);
        words.Object.Reparent(track.Object);
        hud.planeProcess = track.Object;
    }
}
