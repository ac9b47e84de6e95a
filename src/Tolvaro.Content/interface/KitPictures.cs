namespace Tolvaro.Content;

/// <summary>
/// The stretchable pictures of the kit. Each is drawn in reference pixels and keeps <see cref="Border"/> of them
/// at each edge when stretched, so a panel or button of any size keeps crisp corners and edges.
/// </summary>
public static class KitPictures
{
    public const float PanelBorder = 20, ButtonBorder = 16, BarBorder = 5, ChipBorder = 15;

    // 14 px corners read as glass panes; the buttons are a little tighter so that they look pressable.
    const float PanelRadius = 14, ButtonRadius = 12, ChipRadius = 15;

    public static Texture Panel { get; } = Painter.Picture(64, 64, canvas => Glass(canvas, 64, 64, PanelRadius));

    /// <summary>The panel's glass with nothing showing through it: for a hint that lies over other panels' words.</summary>
    public static Texture SolidPanel { get; } = Painter.Picture(64, 64, canvas => Glass(canvas, 64, 64, PanelRadius, solid: true));

    /// <summary>A darker glass for a panel within a panel: a list row, a card, an instrument's backing.</summary>
    public static Texture Inset { get; } = Painter.Picture(64, 64, canvas =>
    {
        canvas.Box(0.5f, 0.5f, 63, 63, Ink.Down(0, 64, Colour.Hex(0x07112A, 0.72f), Colour.Hex(0x0C1A38, 0.78f)), 10);
        canvas.Box(0.5f, 0.5f, 63, 63, Ink.Line(Colour.Hex(0x7FA6E6, 0.30f), 1), 10);
    });

    /// <summary>A pill for a counter: coins, gold, energy.</summary>
    public static Texture Chip { get; } = Painter.Picture(64, 32, canvas =>
    {
        canvas.Box(0.5f, 0.5f, 63, 31, Ink.Down(0, 32, Colour.Hex(0x0A1734, 0.86f), Colour.Hex(0x081228, 0.9f)), ChipRadius);
        canvas.Box(0.5f, 0.5f, 63, 31, Ink.Line(Palette.GlassEdge.WithAlpha(0.45f), 1), ChipRadius);
    });

    /// <summary>The dark veil that a window lays over what is behind it.</summary>
    public static Texture Shade { get; } = Painter.Picture(8, 8, canvas => canvas.Clear(Palette.Shade.ToSkia()));

    /// <summary>A fine line that fades at both ends, under a window's title.</summary>
    public static Texture Rule { get; } = Painter.Picture(128, 2, canvas =>
        canvas.Box(0, 0, 128, 2, Ink.Linear(0, 0, 128, 0, Palette.GlassEdge.WithAlpha(0), Palette.GlassEdge, Palette.GlassEdge.WithAlpha(0))));

    public static Texture BarTrack { get; } = Painter.Picture(32, 12, canvas =>
    {
        canvas.Box(0.5f, 0.5f, 31, 11, Colour.Hex(0x040A18, 0.8f), 6);
        canvas.Box(0.5f, 0.5f, 31, 11, Ink.Line(Colour.Hex(0x7FA6E6, 0.35f), 1), 6);
    });

    public static Texture Button(ButtonStyle style) => Buttons[(int)style];

    public static Texture BarFill(ButtonStyle style) => Fills[(int)style];

    public static Texture RoundButton(ButtonStyle style) => Rounds[(int)style];

    static readonly Texture[] Buttons = [.. Enum.GetValues<ButtonStyle>().Select(style => Painter.Picture(64, 48, canvas => Pressable(canvas, 64, 48, ButtonRadius, style)))];

    static readonly Texture[] Rounds = [.. Enum.GetValues<ButtonStyle>().Select(style => Painter.Picture(48, 48, canvas => Pressable(canvas, 48, 48, 24, style)))];

    static readonly Texture[] Fills = [.. Enum.GetValues<ButtonStyle>().Select(style => Painter.Picture(32, 12, canvas =>
    {
        var (top, bottom, _) = Colours(style);
        canvas.Box(1, 1, 30, 10, Ink.Down(1, 11, top, bottom), 5);
        canvas.Box(2, 1.5f, 28, 4, Colour.White.WithAlpha(0.35f), 2);
    }))];

    internal static void Glass(SKCanvas canvas, float width, float height, float radius, bool solid = false)
    {
        var (top, bottom) = solid ? (Palette.GlassTop.WithAlpha(1), Palette.GlassBottom.WithAlpha(1)) : (Palette.GlassTop, Palette.GlassBottom);
        canvas.Box(0.5f, 0.5f, width - 1, height - 1, Ink.Down(0, height, top, bottom), radius);
        // A sheen over the upper part, as light falls on glass from above.
        canvas.Box(1.5f, 1.5f, width - 3, PanelBorder, Ink.Down(1.5f, PanelBorder, Palette.GlassShine, Palette.GlassShine.WithAlpha(0)), radius - 1);
        canvas.Box(0.5f, 0.5f, width - 1, height - 1, Ink.Line(Palette.GlassEdge, 1), radius);
        canvas.Box(1.5f, 1.5f, width - 3, height - 3, Ink.Line(Colour.Black.WithAlpha(0.35f), 1), radius - 1);
    }

    internal static void Pressable(SKCanvas canvas, float width, float height, float radius, ButtonStyle style)
    {
        var (top, bottom, edge) = Colours(style);
        canvas.Save();
        // Everything stays within the button's outline, round or not.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, width, height), radius), antialias: true);
        canvas.Box(0.5f, 0.5f, width - 1, height - 1, Ink.Down(0, height, top, bottom), radius);
        // The lower lip is darker, so the button seems to stand off the panel.
        canvas.Box(1, height - 6, width - 2, 5, Ink.Down(height - 6, height - 1, Colour.Black.WithAlpha(0), Colour.Black.WithAlpha(0.22f)), radius - 1);
        canvas.Box(2.5f, 2.5f, width - 5, height * 0.42f, Ink.Down(2, height * 0.45f, Colour.White.WithAlpha(0.30f), Colour.White.WithAlpha(0.04f)), radius - 2);
        canvas.Box(0.5f, 0.5f, width - 1, height - 1, Ink.Line(edge, 1), radius);
        canvas.Restore();
    }

    static (Colour Top, Colour Bottom, Colour Edge) Colours(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Palette.Amber, Palette.AmberDeep, Colour.Hex(0xFFE2A0, 0.9f)),
        ButtonStyle.Good => (Palette.Green, Palette.GreenDeep, Colour.Hex(0xB8FFD6, 0.8f)),
        ButtonStyle.Bad => (Palette.Red, Palette.RedDeep, Colour.Hex(0xFFC2C8, 0.8f)),
        ButtonStyle.Instrument => (Colour.Hex(0x123A5C, 0.88f), Colour.Hex(0x0A2140, 0.92f), Palette.Cyan.WithAlpha(0.85f)),
        _ => (Palette.Steel.WithAlpha(0.95f), Palette.SteelDeep.WithAlpha(0.95f), Palette.GlassEdge.WithAlpha(0.7f)),
    };
}
