namespace Tolvaro.Content;

public static partial class AirlinerHud
{
    /// <summary>The steering (a joystick, or the tilt keys at a desk) and the throttle lever in its slot.</summary>
    static void Controls(UIPlayPassenger hud, UICtroller hub)
    {
        // The joystick's base holds its ring and its knob, so that the two show and hide together.
        var ring = Kit.PictureAt(HudPictures.StickRing, HudLayout.StickRing, name: "Ring");
        var knob = new SceneObject("JoyStick", new Picture { Texture = HudPictures.StickKnob, Inset = Kit.CentredInset(64, 64), Lift = Kit.Top });
        var stick = knob.Add(new JoyStickCtrlBt { passengerPlaneJoyPos = Kit.At(HudLayout.StickRing.Centre), battlePlaneJoyPos = Kit.At(HudLayout.StickRing.Centre) });
        knob.LocalPosition = stick.passengerPlaneJoyPos;
        var joy = new SceneObject("Joy");
        ring.Object.Reparent(joy);
        joy.AddChild(knob);
        Kit.Part(joy, null, HudLayout.StickRing, _ => { });
        (hud.joy, hud.joyControlBt, hub.joyCtrl) = (joy, stick, stick);

        // At a desk the tilt control reads W, A, S and D, and its picture says so.
        var keys = Kit.PictureAt(KeyPictures.Steering, HudLayout.Keys, name: "Gravity");
        var words = Kit.Text("W A S D to steer", rect: HudLayout.KeysWords, size: Kit.SmallText);
        words.Object.Reparent(keys.Object);
        var tilt = keys.Object.Add(new GravityCtrlButton());
        (hud.gravityControlBt, hub.gravityCtrl) = (tilt, tilt);

        var slot = Kit.PictureAt(Named(UIPlayPassenger.FirstSlotPicture), HudLayout.Slot, name: "SpeedSlot");
        (hud.speed_slot, hud.speedSlotFirstPos, hud.speedSlotForthPos) = (slot, At(HudLayout.Slot), At(HudLayout.CockpitSlot));
        (hud.speedSlotFirstPixel, hud.speedSlotForthPixel) = (Rect.Centred(HudLayout.Slot.Width, HudLayout.Slot.Height), Rect.Centred(HudLayout.CockpitSlot.Width, HudLayout.CockpitSlot.Height));
        var lever = new SceneObject("SpeedPush", new Picture { Texture = Named(UIPlayPassenger.FirstPushPicture), Inset = Kit.CentredInset(HudLayout.Knob.X, HudLayout.Knob.Y), Lift = Kit.Top });
        var rod = lever.Add(new SpeedPushBt
        {
            firstVisionOriginPos = HudLayout.ThrottleRest,
            forthVisionOriginPos = HudLayout.CockpitThrottleRest,
            firstVisionMaxHeight = HudLayout.ThrottleTop,
            forthVisionMaxHeight = HudLayout.CockpitThrottleTop,
            firstVisionPixel = Centred(HudLayout.Knob),
            forthVisionPixle = Centred(HudLayout.CockpitKnob),
        });
        lever.LocalPosition = HudLayout.ThrottleRest;
        Kit.Part(lever, null, HudLayout.Slot, _ => { });
        (hud.speedBt, hub.speedBt) = (rod, rod);
    }

    static void Buttons(UIPlayPassenger hud)
    {
        hud.changeVisionBt = Kit.IconButton<Button>(Icon.View, rect: HudLayout.View, style: ButtonStyle.Instrument);
        hud.screenShotBt = Kit.IconButton<Button>(Icon.Camera, rect: HudLayout.Shot, style: ButtonStyle.Instrument);
        hud.pauseBt = Kit.IconButton<Button>(Icon.Pause, rect: HudLayout.Pause, style: ButtonStyle.Instrument);
        hud.autoLanding = PictureButton("AutoLanding", UIPlayPassenger.AutoLandingFirstPicture, HudLayout.AutoLanding);
        (hud.autoLandingFirstVisionPos, hud.autoLandingForthVisionPos) = (At(HudLayout.AutoLanding), At(HudLayout.CockpitAutoLanding));
        hud.autoLandingFirstVisionPixelInset = Rect.Centred(HudLayout.AutoLanding.Width, HudLayout.AutoLanding.Height);
        hud.autoLandingForthVisionPixelInset = Rect.Centred(HudLayout.CockpitAutoLanding.Width, HudLayout.CockpitAutoLanding.Height);
    }

    /// <summary>The hints: the take-off lamp, the blinking low-fuel warning, the throttle hint at a standstill, and the screenshot's marks.</summary>
    static void Hints(UIPlayPassenger hud, UICtroller hub)
    {
        hud.canFlyHint = Kit.PictureAt(Named(UIPlayPassenger.RunwayHintPicture), HudLayout.RunwayHint, name: "CanFlyHint");

        var warning = Kit.Panel(HudLayout.LowFuel);
        warning.Texture = KitPictures.Button(ButtonStyle.Bad);
        warning.Border = KitPictures.ButtonBorder;
        var words = Kit.Text("LOW FUEL", rect: HudLayout.LowFuel, size: Kit.ButtonText, bold: true);
        words.Object.Reparent(warning.Object);
        warning.Object.Name = "OilHint";
        hud.oilHint = warning.Object;
        hud.startHintValue = LowFuel;

        // Where the take-off lamp stands on the runway: the two never show at once.
        var sink = Kit.Panel(HudLayout.RunwayHint);
        sink.Texture = KitPictures.Button(ButtonStyle.Secondary);
        sink.Border = KitPictures.ButtonBorder;
        var sinkArrow = Kit.IconPicture(Icon.Down, rect: new Rect(HudLayout.RunwayHint.X + 10, HudLayout.RunwayHint.Y + 8, 24, 24));
        var sinkWords = Kit.Text("SINKING: PULL DOWN TO CLIMB", rect: new Rect(HudLayout.RunwayHint.X + 40, HudLayout.RunwayHint.Y, HudLayout.RunwayHint.Width - 48, HudLayout.RunwayHint.Height), size: Kit.BodyText, bold: true);
        sinkArrow.Object.Reparent(sink.Object);
        sinkWords.Object.Reparent(sink.Object);
        sink.Object.Name = "SinkHint";
        hud.sinkHint = sink.Object;

        var hint = Kit.Panel(HudLayout.ThrottleHint, inset: true);
        var arrow = Kit.IconPicture(Icon.Up, rect: new Rect(HudLayout.ThrottleHint.X + 4, HudLayout.ThrottleHint.Y + 4, 32, 32), tint: (Palette.Amber * 0.5f) with { A = 0.5f });
        var text = Kit.Text("Drag up", rect: new Rect(HudLayout.ThrottleHint.X + 40, HudLayout.ThrottleHint.Y, 100, 40), size: Kit.BodyText, across: Align.Start, bold: true);
        arrow.Object.Reparent(hint.Object);
        text.Object.Reparent(hint.Object);
        hint.Object.Name = "SpeedUpTutorial";
        hud.speedUpTutorial = hint.Object;

        // The screenshot's mark and where the picture went: drawn only around a screenshot.
        hud.logo = Kit.PictureAt(Icons.Picture(Icon.Plane, 48), new Rect(736, 16, 48, 48), name: "Logo");
        hud.logo.Enabled = false;
        hud.hintScreenShotPath = Kit.Text("Saved to a folder of pictures with a long name", rect: new Rect(160, 296, 480, 24), size: Kit.SmallText);
        hud.hintScreenShotPath.Text = "";
        hud.hintScreenShotPath.Enabled = false;
        hub.hintScreenshot = null;
    }

    /// <summary>
    /// The rescue or drop button. Outside it stands at the left; in the cockpit it sits on a backdrop that drops into
    /// the windscreen from above.
    /// </summary>
    /// <summary>A button that is one of the kit's pictures by name, words and all.</summary>
    static Button PictureButton(string name, string picture, Rect rect)
    {
        var part = new SceneObject(name, new Picture { Texture = Named(picture), Lift = Kit.Face });
        var button = part.Add(new Button());
        Kit.Part(part, null, rect, area =>
        {
            part.LocalPosition = Kit.At(area.Centre);
            part.Get<Picture>().Inset = Kit.CentredInset(area.Width, area.Height);
        });
        return button;
    }

    /// <summary>A picture of the kit by name; one that is missing is logged, and shows as shade.</summary>
    static Texture Named(string path) => Assets.Load<Texture>(path) ?? KitPictures.Shade;

    static UIarriveGoalBtCtrl DropButton(SceneObject hud)
    {
        var backdrop = Kit.Panel(HudLayout.DropBackdrop);
        backdrop.Object.Name = "Bottom";
        var button = PictureButton("ArriveGoal", UIarriveGoalBtCtrl.DropPicture, HudLayout.CockpitDrop);
        var hidden = new Vector3(0, HudLayout.DropHidden, 0);
        var control = new UIarriveGoalBtCtrl
        {
            arriveGoal = button,
            bottom = backdrop.Object,
            hidePos = hidden,
            showPos = Vector3.Zero,
            moveSpeed = 2,
            btShowPosInSecondVision = At(HudLayout.Drop),
            btShowPosInForthVision = At(HudLayout.CockpitDrop),
        };
        var group = Kit.Group("ArriveGoal", control);
        group.LocalPosition = hidden;
        button.Object.Find<Picture>()!.Inset = Kit.CentredInset(HudLayout.Drop.Width, HudLayout.Drop.Height);
        hud.AddChild(group);
        return control;
    }
}
