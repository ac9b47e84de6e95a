namespace Tolvaro.Content;

/// <summary>The level-up window's own pictures: the badge of the new level and the light that turns behind it.</summary>
public static class LevelUpPictures
{
    public static Texture Badge { get; } = Painter.Picture(112, 112, canvas =>
    {
        canvas.Disc(56, 58, 52, Colour.Black.WithAlpha(0.35f));
        canvas.Disc(56, 56, 52, Ink.Radial(44, 40, 64, Colour.Hex(0xFFE9A8), Palette.Gold, Palette.GoldDeep));
        canvas.Disc(56, 56, 52, Ink.Line(Colour.Hex(0xFFF4D0), 2));
        canvas.Disc(56, 56, 40, Ink.Line(Palette.GoldDeep, 2));
        canvas.Placed(20, 20, () => Icons.Draw(canvas, Icon.Up, 72));
    });

    /// <summary>Twelve soft rays from the middle.</summary>
    public static Texture Rays { get; } = Painter.Picture(224, 224, canvas =>
    {
        for (int i = 0; i < 12; i++)
            canvas.Placed(112, 112, () => canvas.Shape("M-9 0 L0 -110 L9 0 Z", Ink.Down(-110, 0, Palette.Gold.WithAlpha(0), Palette.Gold.WithAlpha(0.45f))), i * 30);
        canvas.Disc(112, 112, 70, Ink.Radial(112, 112, 70, Colour.Hex(0xFFF4D0, 0.5f), Colour.Hex(0xFFF4D0, 0)));
    });
}
