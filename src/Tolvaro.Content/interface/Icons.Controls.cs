/*
 * Draws control icons from fixed coordinates within a square of about 24 units, y down, so their
 * size and place on screen come from the canvas's transform. The result tells the caller whether
 * the icon was one of these; on false the canvas is untouched.
 */
namespace Tolvaro.Content;

public static partial class Icons
{
    /// <summary>What the buttons of a screen do.</summary>
    static bool PaintControl(SKCanvas c, Icon icon)
    {
        switch (icon)
        {
            case Icon.Sound:
            case Icon.SoundOff:
                c.Shape("M3 9 H7 L12.5 4.5 V19.5 L7 15 H3 Z", White);
                // The speaker is shared; only the marks at its right differ, waves or a red cross.
                if (icon == Icon.Sound) c.Shape("M15.5 8.5 Q17.5 12 15.5 15.5 M18.5 5.5 Q22.5 12 18.5 18.5", WhiteLine);
                else c.Shape("M15.5 8.5 L21.5 15.5 M21.5 8.5 L15.5 15.5", Line(Palette.Red));
                break;
            case Icon.Music:
            case Icon.MusicOff:
                c.Shape("M9 17.5 V5.5 L20 3 V15", WhiteLine);
                // Each head's right edge passes its stem by 0.6 (6.3 + 3.3 = 9.6 against 9), so
                // the two join.
                c.Oval(6.3f, 17.5f, 3.3f, 2.6f, White);
                c.Oval(17.3f, 15, 3.3f, 2.6f, White);
                if (icon == Icon.MusicOff) c.Line(3, 3, 21, 21, Line(Palette.Red));
                break;
            case Icon.Back:
                c.Shape("M20 12 H5 M11 5 L4 12 L11 19", WhiteLine);
                break;
            case Icon.Close:
                c.Shape("M5.5 5.5 L18.5 18.5 M18.5 5.5 L5.5 18.5", Ink.Line(Colour.White, 2.8f));
                break;
            case Icon.Play:
                c.Shape("M7 4 Q7 2.8 8.1 3.4 L20 11 Q21 12 20 13 L8.1 20.6 Q7 21.2 7 20 Z", White);
                break;
            case Icon.Pause:
                c.Box(5.5f, 4, 4.5f, 16, White, 1.2f);
                c.Box(14, 4, 4.5f, 16, White, 1.2f);
                break;
            case Icon.Retry:
                // Runs clockwise from three o'clock through about 310 degrees round (12, 12); the
                // arrowhead covers its end.
                c.Shape("M19.5 12 A7.5 7.5 0 1 1 16.8 6.2", WhiteLine);
                c.Shape("M13.6 2.6 L19.8 4.6 L17.4 10.6 Z", White);
                break;
            case Icon.Camera:
                c.Shape("M2.5 8.5 Q2.5 6.5 4.5 6.5 H7.5 L9 4 H15 L16.5 6.5 H19.5 Q21.5 6.5 21.5 8.5 V17.5 Q21.5 19.5 19.5 19.5 H4.5 Q2.5 19.5 2.5 17.5 Z", White);
                // Order matters: the dark disc must cover the body before the smaller white one,
                // leaving a ring 1.8 wide.
                c.Disc(12, 13, 4.4f, Palette.Ink);
                c.Disc(12, 13, 2.6f, White);
                break;
            case Icon.View:
                c.Shape("M1.5 12 Q12 2 22.5 12 Q12 22 1.5 12 Z", WhiteLine);
                c.Disc(12, 12, 3.5f, White);
                break;
            default:
                return false;
        }
        return true;
    }
}
