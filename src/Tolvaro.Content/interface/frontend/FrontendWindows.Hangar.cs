namespace Tolvaro.Content;

// The hangar's overlay: the figures of the plane on show, the arrows between the two kinds, and the ways on.
public static partial class FrontendWindows
{
    // The figures' panel: its lower left corner, and the height the code keeps it at. Reference pixels.
    static readonly Vector2 FiguresCorner = new(16, 80);
    const float FiguresHeight = 40;
    static readonly Rect VideoPlace = new(208, 16, 176, 48);

    static SceneObject HangarOverlay()
    {
        var overlay = new UIPlaneShow
        {
            back = Kit.IconButton<Button>(Icon.Back, rect: new(16, 376, 48, 48)),
            leftBt = Kit.IconButton<Button>(Icon.Previous, rect: new(16, 212, 56, 56), style: ButtonStyle.Secondary),
            rightBt = Kit.IconButton<Button>(Icon.Next, rect: new(728, 212, 56, 56), style: ButtonStyle.Secondary),
            leftBt2 = Kit.Button<Button>("Airliners", rect: new(600, 376, 184, 48), icon: Icon.Plane),
            rightBt2 = Kit.Button<Button>("Fighters", rect: new(600, 376, 184, 48), icon: Icon.Fighter),
            hanger = Kit.Button<Button>("Garage", rect: new(16, 16, 176, 48), icon: Icon.Wrench),
            task = Kit.PrimaryButton<Button>("Next", rect: new(560, 16, 224, 56), icon: Icon.Globe),
            // Below the band where a tap opens the close-up: the overlay answers this button a frame after the hangar reads taps.
            btRewardVideo = Kit.Button<Button>("Free gold", ButtonStyle.Good, rect: VideoPlace, icon: Icon.Video),
        };
        // Greyed, where the video button stands while no video is ready.
        var waiting = Kit.ButtonObject("No video yet", ButtonStyle.Secondary, null, VideoPlace, Icon.Video);
        waiting.Get<Picture>().Tint = Colour.Neutral with { A = 0.25f };
        overlay.rewardNotPress = waiting;

        // The panel's anchor is its lower left corner, so that the code can widen it for an airliner's three figures.
        var panel = Kit.Panel(new(FiguresCorner.X, FiguresCorner.Y, 546, FiguresHeight));
        panel.Object.LocalPosition = Kit.At(FiguresCorner);
        panel.Inset = new Rect(0, 0, 546, FiguresHeight).Scaled(Screen.PerReferencePixel);
        overlay.background = panel;

        Label? fuelCaptionLabel = null;
        float y = FiguresCorner.Y + FiguresHeight / 2, x = FiguresCorner.X;
        // Each figure has the room up to the next one's icon: the widest speed, "1339km/h", and a fighter's two figures
        // within its narrower panel.
        float durabilityAt = x + 178, fuelAt = x + 322;
        overlay.speedValue = Figure(Icon.Up, "Speed", x + 10, durabilityAt);
        overlay.durabilityValue = Figure(Icon.Wrench, "Durability", durabilityAt, fuelAt);
        overlay.oilValue = MarkedFigure(Icon.Fuel, "Fuel", fuelAt, x + 546, out var fuelIcon);
        overlay.oil_picture = fuelIcon.Object;
        // How much of its durability the plane has left: a thin bar along the foot of that figure.
        var condition = new Rect(durabilityAt + 30, FiguresCorner.Y + 3, fuelAt - durabilityAt - 42, 6);
        overlay.condition = Kit.ProgressBar(rect: condition, style: ButtonStyle.Good);
        overlay.conditionWidth = condition.Width;
        // The fuel's caption goes with its icon: a fighter shows neither.
        var fuelCaption = fuelCaptionLabel!.Object;
        fuelIcon.Object.AddChild(fuelCaption);
        fuelCaption.LocalPosition -= fuelIcon.Object.LocalPosition;
        return Kit.Group("UIPlaneShow", overlay);

        Label Figure(Icon icon, string caption, float left, float next) => MarkedFigure(icon, caption, left, next, out _);

        Label MarkedFigure(Icon icon, string caption, float left, float next, out Picture mark)
        {
            const float CaptionSize = 13, Gap = 6;
            mark = Lifted(Kit.IconPicture(icon, rect: new(left, y - 12, 24, 24), tint: (Palette.Cyan * 0.5f) with { A = 0.5f }), MarkLift);
            float captionWidth = MathF.Ceiling(Typeface.Regular.Measure(caption) * CaptionSize);
            var captionLabel = Kit.Text(caption, rect: new(left + 30, y - 10, captionWidth, 20), size: CaptionSize, colour: Palette.QuietText, across: Align.Start);
            if (icon == Icon.Fuel) fuelCaptionLabel = captionLabel;
            float valueAt = left + 30 + captionWidth + Gap;
            return Kit.Text("", rect: new(valueAt, y - 11, next - 2 * Gap - valueAt, 22), size: 18, across: Align.Start, bold: true);
        }
    }
}
