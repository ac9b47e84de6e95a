/*
 * Paints planes, prizes, places and some plain signs as filled and outlined shapes on a square of
 * 24 units, which Draw has already scaled to the wanted size. Shapes are laid down in the order of
 * the calls, so a later one covers an earlier one. PaintPlace returns true for an icon it has
 * painted, and false, with the canvas untouched, for one it has no case for. Paint asks it only
 * after PaintThing and PaintControl have both declined.
 */
namespace Tolvaro.Content;

public static partial class Icons
{
    /// <summary>Planes, prizes and the places of the game.</summary>
    static bool PaintPlace(SKCanvas c, Icon icon)
    {
        switch (icon)
        {
            case Icon.Plane:
                c.Shape("M12 1.5 Q13.6 1.5 13.6 4 V9 L22 14 V16 L13.6 13.5 V18.5 L16.5 20.5 V22 L12 21 L7.5 22 V20.5 L10.4 18.5 V13.5 L2 16 V14 L10.4 9 V4 Q10.4 1.5 12 1.5 Z", White);
                break;
            case Icon.Fighter:
                c.Shape("M12 1 L13.6 7 L14 11 L21.5 17 V19 L14 17 L13.5 19.5 L16.5 22 H7.5 L10.5 19.5 L10 17 L2.5 19 V17 L10 11 L10.4 7 Z", White);
                c.Shape("M12 4.5 L12.9 8.5 H11.1 Z", Palette.Cyan);
                break;
            case Icon.Trophy:
                // The arc joins two points 11 units apart with a radius of 5.5, so it is a half
                // circle that reaches down to 9 + 5.5 = 14.5. The stem starts at 14 and so meets
                // the bowl without a gap.
                c.Shape("M6.5 3 H17.5 V9 A5.5 5.5 0 0 1 6.5 9 Z", Ink.Down(3, 15, Colour.Hex(0xFFEFA0), Palette.Gold, Palette.GoldDeep));
                c.Shape("M6.5 5 H3.5 Q3.5 10.5 8 11.5 M17.5 5 H20.5 Q20.5 10.5 16 11.5", Ink.Line(Palette.Gold, 1.8f));
                c.Box(10.8f, 14, 2.4f, 4, Palette.GoldDeep);
                c.Box(7, 18, 10, 3.5f, Palette.Gold, 1);
                break;
            case Icon.Check:
                c.Shape("M4 12.5 L9.5 18 L20 6.5", Ink.Line(Palette.Green, 3.2f));
                break;
            case Icon.Plus:
                c.Shape("M12 4.5 V19.5 M4.5 12 H19.5", Ink.Line(Colour.White, 3));
                break;
            case Icon.Home:
                c.Shape("M3 11.5 L12 3.5 L21 11.5", WhiteLine);
                // The doorway is a notch in the outline, from 10 to 14 across, so the background
                // shows through it.
                c.Shape("M5.5 10.5 V20.5 H10 V15 H14 V20.5 H18.5 V10.5 L12 4.8 Z", White);
                break;
            case Icon.Shop:
                c.Shape("M5 8 H19 L18 21 H6 Z", White);
                c.Shape("M8.5 10 V6.5 A3.5 3.5 0 0 1 15.5 6.5 V10", Ink.Line(Colour.White, 1.8f));
                c.Disc(8.5f, 10.5f, 1.2f, Palette.Ink);
                c.Disc(15.5f, 10.5f, 1.2f, Palette.Ink);
                break;
            case Icon.Video:
                c.Box(2, 5, 20, 14, White, 3);
                c.Shape("M10 8.5 L16 12 L10 15.5 Z", Palette.Ink);
                break;
            case Icon.Gift:
                c.Box(3.5f, 10, 17, 11, Palette.Red, 1.5f);
                // The lid covers the top unit of the box, from 10 to 11, and juts out one unit on
                // either side. The ribbon must follow both, as it runs across them from 7 to 21.
                c.Box(2.5f, 7, 19, 4, Palette.RedDeep, 1);
                c.Box(10.6f, 7, 2.8f, 14, Palette.Gold);
                c.Shape("M12 7 Q8 1.5 5.8 4.2 Q4.8 6.6 12 7 Q19.2 6.6 18.2 4.2 Q16 1.5 12 7", Ink.Line(Palette.Gold, 1.6f));
                break;
            case Icon.Globe:
                c.Disc(12, 12, 9.5f, Ink.Line(Colour.White, 1.8f));
                c.Oval(12, 12, 4, 9.5f, Ink.Line(Colour.White, 1.5f));
                // The outer lines are shorter because the ring narrows there: 5 units from the
                // middle its half width is √(9.5² − 5²), about 8.1, and the lines stop at 7.8.
                c.Shape("M2.5 12 H21.5 M4.2 7 H19.8 M4.2 17 H19.8", Ink.Line(Colour.White, 1.5f));
                break;
            case Icon.Profile:
                c.Disc(12, 8, 4.5f, White);
                c.Shape("M3.5 21 Q3.5 13.5 12 13.5 Q20.5 13.5 20.5 21 Z", White);
                break;
            case Icon.Info:
                c.Disc(12, 12, 10, White);
                c.Disc(12, 7, 1.6f, Palette.Ink);
                c.Box(10.6f, 10, 2.8f, 8, Palette.Ink, 1);
                break;
            case Icon.Next:
                c.Shape("M8.5 4.5 L16 12 L8.5 19.5", Ink.Line(Colour.White, 2.8f));
                break;
            // A chevron, not the back arrow: it leafs to the other plane and does not leave the screen.
            case Icon.Previous:
                c.Shape("M15.5 4.5 L8 12 L15.5 19.5", Ink.Line(Colour.White, 2.8f));
                break;
            case Icon.Up:
            case Icon.Down:
                // One chevron serves both icons. It is drawn round its own origin, so half a turn
                // moves its tip from y = 8 to y = 16.
                c.Placed(12, 12, () => c.Shape("M-7.5 3.5 L0 -4 L7.5 3.5", Ink.Line(Colour.White, 2.8f)), icon == Icon.Up ? 0 : 180);
                break;
            case Icon.Exit:
                c.Shape("M13 3.5 H5 V20.5 H13", WhiteLine);
                c.Shape("M9.5 12 H21 M16.5 7.5 L21 12 L16.5 16.5", WhiteLine);
                break;
            case Icon.Calendar:
                c.Box(3, 5, 18, 16, White, 2.5f);
                c.Box(3, 5, 18, 4.5f, Palette.Red, 2.5f);
                c.Shape("M7.5 3 V7 M16.5 3 V7", Ink.Line(Colour.White, 2));
                c.Shape("M7 13 H9.5 M10.8 13 H13.3 M14.6 13 H17 M7 16.8 H9.5 M10.8 16.8 H13.3", Ink.Line(Palette.Ink, 1.8f));
                break;
            case Icon.Tasks:
                c.Shape("M9 6.5 H20.5 M9 12 H20.5 M9 17.5 H20.5", WhiteLine);
                c.Shape("M3 6.5 L4.3 7.8 L6.5 5 M3 12 L4.3 13.3 L6.5 10.5", Ink.Line(Palette.Green, 1.6f));
                c.Disc(4.6f, 17.5f, 1.5f, White);
                break;
            case Icon.Landing:
                c.Shape("M2 21 H22", WhiteLine);
                // The plane is drawn nose up: 90 degrees lay it level, and 20 more dip the nose
                // towards the runway.
                c.Placed(12, 10.5f, () => c.Shape("M0 -8 Q1.2 -8 1.2 -6 V-2.5 L7.5 1.5 V3 L1.2 1 V4.8 L3.4 6.3 V7.4 L0 6.7 L-3.4 7.4 V6.3 L-1.2 4.8 V1 L-7.5 3 V1.5 L-1.2 -2.5 V-6 Q-1.2 -8 0 -8 Z", White), 90 + 20);
                break;
            default:
                return false;
        }
        return true;
    }
}
