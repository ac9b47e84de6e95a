namespace Tolvaro.Content;

/// <summary>
/// Where the airliner HUD's parts stand, in reference pixels of the 800 x 480 screen, on the kit's 8-pixel grid. The
/// outside views share one layout; the cockpit moves the instruments onto its panel.
/// </summary>
static class HudLayout
{
    // Along the top: the mode's read-out at the left, the view, screenshot and pause buttons at the right.
    public static readonly Rect ReadOut = new(16, 424, 208, 40), View = new(624, 424, 48, 48), Shot = new(680, 424, 48, 48), Pause = new(736, 424, 48, 48);

    // The instruments of the outside views, along the bottom.
    public static readonly Rect Speed = new(200, 16, 112, 112), Bank = new(320, 48, 80, 80), Height = new(320, 16, 80, 24);
    public static readonly Rect Fuel = new(408, 48, 80, 80), Radar = new(496, 24, 104, 104);

    // The same in the cockpit, on the panel under the glare shield.
    public static readonly Rect CockpitBank = new(232, 48, 96, 96), CockpitHeight = new(232, 16, 96, 24);
    public static readonly Rect CockpitRadar = new(472, 48, 96, 96), CockpitFuel = new(584, 64, 72, 72);
    public static readonly Rect CockpitSpeed = new(344, 72, 112, 40), CockpitSpeedUnit = new(344, 56, 112, 16), CockpitReadOut = new(336, 12, 128, 40);

    // The second view's tapes and their read-outs.
    public static readonly Rect SpeedTape = new(176, 160, 72, 208), AltitudeTape = new(552, 160, 72, 208);
    public static readonly Rect SpeedBox = new(168, 248, 88, 32), AltitudeBox = new(544, 248, 88, 32);
    public static readonly Rect SpeedUnit = new(176, 132, 72, 20), AltitudeUnit = new(552, 132, 72, 20);

    // Steering: the joystick's ring about its rest point, or the keys that tilt the plane.
    public static readonly Rect StickRing = new(56, 32, 128, 128), Keys = new(24, 48, 104, 68), KeysWords = new(24, 24, 104, 16);

    /// <summary>The throttle: the lever's travel in fractions of the screen, and its slot, outside and in the cockpit.</summary>
    public static readonly Vector3 ThrottleRest = new(0.9f, 0.15f, 0), CockpitThrottleRest = new(0.9f, 0.0667f, 0);
    public const float ThrottleTop = 0.56f, CockpitThrottleTop = 0.3f;
    public static readonly Rect Slot = new(696, 64, 48, 208), CockpitSlot = new(696, 8, 48, 160);
    public static readonly Vector2 Knob = new(64, 40), CockpitKnob = new(64, 40);

    // Keys at the left of the outside views, and in the middle of the cockpit's panel.
    public static readonly Rect AutoLanding = new(16, 192, 128, 48), CockpitAutoLanding = new(364, 116, 72, 72);
    public static readonly Rect Drop = new(16, 256, 88, 88), DropBackdrop = new(528, 196, 160, 120), CockpitDrop = new(564, 212, 88, 88);

    /// <summary>How far above its place the cockpit's drop panel waits, in screens.</summary>
    public const float DropHidden = 0.7f;

    // Hints in the middle of the screen. The runway's stands in the band of sky over the horizon as the airliner waits at
    // the start, above the runway ahead, the town and its landmark; the throttle's sits on its slot, under the horizon and
    // beside the runway, below where the town and the landmark rise.
    public static readonly Rect RunwayHint = new(256, 360, 288, 40), LowFuel = new(296, 320, 208, 32), ThrottleHint = new(632, 280, 144, 40);
    public static readonly Vector2 Reticle = new(400, 240);
}
