/*
 * Paints an icon as a stack of filled shapes, outlines, boxes and discs, chosen by one switch.
 * Coordinates lie on a square of 24 units with y running downwards, because Draw scales the canvas
 * by size / 24 before it calls Paint and restores it afterwards. Within a case the order of the
 * calls matters, since later shapes cover earlier ones. White, WhiteLine and Line come from the
 * shared part of the class and give the usual colour and stroke, while Ink.Line is used where an
 * icon needs its own width. An icon without a case leaves the canvas as it was.
 */
namespace Tolvaro.Content;

public static partial class Icons
{
    static void Paint(SKCanvas c, Icon icon)
    {
        switch (icon)
        {
            case Icon.Coin:
                c.Disc(12, 12, 10.5f, Ink.Linear(4, 3, 20, 21, Colour.Hex(0xFFE58A), Palette.Gold, Palette.GoldDeep));
                // Half of the rim's 1.2 units falls outside the disc, so the coin reaches 10.5 +
                // 0.6 = 11.1 from the centre and still fits the square, which allows 12.
                c.Disc(12, 12, 10.5f, Ink.Line(Colour.Hex(0x9A6400), 1.2f));
                c.Disc(12, 12, 7, Ink.Line(Colour.Hex(0xB07A10), 1.4f));
                c.Shape("M12 7.5 L13.3 10.7 L16.5 11 L14 13.1 L14.8 16.3 L12 14.6 L9.2 16.3 L10 13.1 L7.5 11 L10.7 10.7 Z", Colour.Hex(0xFFF3C4));
                break;
            case Icon.Gem:
                c.Shape("M7 3.5 H17 L22 9 L12 21.5 L2 9 Z", Ink.Linear(4, 4, 20, 20, Colour.Hex(0xC8FFF9), Palette.Gem, Palette.GemDeep));
                c.Shape("M2 9 H22 M7 3.5 L9.5 9 L12 21.5 L14.5 9 L17 3.5 M9.5 9 L12 3.5 L14.5 9", Ink.Line(Colour.Hex(0xE8FFFD, 0.85f), 1));
                // The outline repeats the path of the body and comes last, so that it covers the
                // ends of the facet lines.
                c.Shape("M7 3.5 H17 L22 9 L12 21.5 L2 9 Z", Ink.Line(Colour.Hex(0x0C5A7A), 1));
                break;
            case Icon.GoldBar:
                c.Shape("M5.5 8 H18.5 L22.5 19 H1.5 Z", Ink.Down(8, 19, Colour.Hex(0xFFE58A), Palette.Gold, Palette.GoldDeep));
                c.Shape("M8 10.5 H16 L18 16.5 H6 Z", Colour.Hex(0xFFF0B0, 0.7f));
                c.Shape("M5.5 8 H18.5 L22.5 19 H1.5 Z", Ink.Line(Colour.Hex(0x8A5A00), 1));
                c.Shape("M19 2.5 L19.7 4.3 L21.5 5 L19.7 5.7 L19 7.5 L18.3 5.7 L16.5 5 L18.3 4.3 Z", Colour.White);
                break;
            case Icon.Energy:
                c.Shape("M14 1.5 L4.5 13.5 H11 L9.5 22.5 L19.5 9.5 H13 Z", Ink.Down(2, 22, Colour.Hex(0xFFF3A0), Colour.Hex(0xFFD21F), Colour.Hex(0xFF9A00)));
                c.Shape("M14 1.5 L4.5 13.5 H11 L9.5 22.5 L19.5 9.5 H13 Z", Ink.Line(Colour.Hex(0x8A4A00), 1));
                break;
            case Icon.Fuel:
                c.Box(3.5f, 3.5f, 10.5f, 17.5f, Palette.Amber, 1.5f);
                c.Box(5.5f, 6, 6.5f, 5, Palette.Ink, 0.8f);
                c.Box(2, 20, 13.5f, 2.5f, Palette.AmberDeep, 1);
                // The hose starts at x = 14, the right edge of the pump (3.5 + 10.5), so moving or
                // widening the pump means moving this path too.
                c.Shape("M14 8.5 H16.5 Q18 8.5 18 10 V17 Q18 18.5 19.3 18.5 Q20.6 18.5 20.6 17 V8 L17.5 4.5", Ink.Line(Colour.White, 1.8f));
                break;
            case Icon.Clock:
                c.Disc(12, 12, 9.5f, WhiteLine);
                // Both hands are one path with its corner at the centre, so they join without a
                // seam.
                c.Shape("M12 6.5 V12 L15.5 14.5", WhiteLine);
                break;
            case Icon.Wrench:
                c.Shape("M14.5 3.2 A5.5 5.5 0 0 0 9.6 10.6 L3.2 17 A2.5 2.5 0 0 0 7 20.8 L13.4 14.4 A5.5 5.5 0 0 0 20.8 9.5 L17.6 12.6 L14.3 11.9 L13.4 8.4 Z", White);
                break;
            case Icon.Star:
            case Icon.StarEmpty:
                // Both stars share this path, and so do the fill and the outline, which keeps a
                // row of full and empty stars aligned.
                const string star = "M12 2 L14.9 8.3 L21.8 9 L16.6 13.6 L18.1 20.4 L12 16.9 L5.9 20.4 L7.4 13.6 L2.2 9 L9.1 8.3 Z";
                if (icon == Icon.Star) c.Shape(star, Ink.Down(2, 21, Colour.Hex(0xFFEFA0), Palette.Gold, Palette.GoldDeep));
                else c.Shape(star, Colour.Hex(0x0A1530, 0.6f));
                c.Shape(star, Ink.Line(icon == Icon.Star ? Colour.Hex(0x9A6400) : Colour.Hex(0x8FB0E0, 0.8f), 1.2f));
                break;
            case Icon.Lock:
                c.Shape("M7.5 10.5 V7.5 A4.5 4.5 0 0 1 16.5 7.5 V10.5", WhiteLine);
                // The body is painted after the shackle, whose legs end at 10.5, the body's top
                // edge, so their ends are hidden.
                c.Box(4.5f, 10.5f, 15, 11, White, 2);
                c.Disc(12, 15.2f, 1.8f, Palette.Ink);
                c.Box(11.2f, 15.5f, 1.6f, 3.5f, Palette.Ink);
                break;
            case Icon.Gear:
                // Eight teeth at 45 degrees make the full turn. Each reaches from 11 to 6 units
                // from the centre, and the hub of radius 7.5 then covers their inner ends, so that
                // teeth and hub read as one piece.
                for (int tooth = 0; tooth < 8; tooth++)
                    c.Placed(12, 12, () => c.Box(-2.2f, -11, 4.4f, 5, White, 1), tooth * 45);
                c.Disc(12, 12, 7.5f, White);
                // The hole has to be cut last: a hub painted after it would fill it again.
                c.Disc(12, 12, 3, new Ink(Colour.White) { Erases = true });
                break;
            case Icon.Sound:
            case Icon.SoundOff:
                // The speaker is common to both icons, and only what stands to its right differs:
                // two sound waves, or a red cross.
                c.Shape("M3 9 H7 L12.5 4.5 V19.5 L7 15 H3 Z", White);
                if (icon == Icon.Sound) c.Shape("M15.5 8.5 Q17.5 12 15.5 15.5 M18.5 5.5 Q22.5 12 18.5 18.5", WhiteLine);
                else c.Shape("M15.5 8.5 L21.5 15.5 M21.5 8.5 L15.5 15.5", Line(Palette.Red));
                break;
            case Icon.Music:
            case Icon.MusicOff:
                c.Shape("M9 17.5 V5.5 L20 3 V15", WhiteLine);
                // The heads are placed by their right edges: 6.3 + 3.3 = 9.6 and 17.3 + 3.3 =
                // 20.6, each just past its stem at 9 and 20, so that stem and head overlap.
                c.Oval(6.3f, 17.5f, 3.3f, 2.6f, White);
                c.Oval(17.3f, 15, 3.3f, 2.6f, White);
                // The stroke goes over the finished note, so it must stay the last call.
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
                // The bars span 5.5 to 10 and 14 to 18.5, which leaves them even about the middle
                // at 12.
                c.Box(5.5f, 4, 4.5f, 16, White, 1.2f);
                c.Box(14, 4, 4.5f, 16, White, 1.2f);
                break;
            case Icon.Retry:
                // The first of the two flags after the radius takes the long way round, about 310
                // degrees. The gap that is left, at the upper right, holds the arrowhead.
                c.Shape("M19.5 12 A7.5 7.5 0 1 1 16.8 6.2", WhiteLine);
                c.Shape("M13.6 2.6 L19.8 4.6 L17.4 10.6 Z", White);
                break;
            case Icon.Camera:
                c.Shape("M2.5 8.5 Q2.5 6.5 4.5 6.5 H7.5 L9 4 H15 L16.5 6.5 H19.5 Q21.5 6.5 21.5 8.5 V17.5 Q21.5 19.5 19.5 19.5 H4.5 Q2.5 19.5 2.5 17.5 Z", White);
                c.Disc(12, 13, 4.4f, Palette.Ink);
                // The white disc leaves a dark ring 4.4 - 2.6 = 1.8 units wide as the rim of the
                // lens.
                c.Disc(12, 13, 2.6f, White);
                break;
            case Icon.View:
                // A quadratic curve goes only halfway to its control point, so the lids peak at y
                // = 7 and 17, not at 2 and 22. With half the stroke taken off, the pupil, which
                // begins at 8.5, clears the upper lid by 0.4.
                c.Shape("M1.5 12 Q12 2 22.5 12 Q12 22 1.5 12 Z", WhiteLine);
                c.Disc(12, 12, 3.5f, White);
                break;
            case Icon.Plane:
                c.Shape("M12 1.5 Q13.6 1.5 13.6 4 V9 L22 14 V16 L13.6 13.5 V18.5 L16.5 20.5 V22 L12 21 L7.5 22 V20.5 L10.4 18.5 V13.5 L2 16 V14 L10.4 9 V4 Q10.4 1.5 12 1.5 Z", White);
                break;
            case Icon.Fighter:
                c.Shape("M12 1 L13.6 7 L14 11 L21.5 17 V19 L14 17 L13.5 19.5 L16.5 22 H7.5 L10.5 19.5 L10 17 L2.5 19 V17 L10 11 L10.4 7 Z", White);
                // The canopy lies within the hull and shows only because it is painted after it.
                c.Shape("M12 4.5 L12.9 8.5 H11.1 Z", Palette.Cyan);
                break;
            case Icon.Trophy:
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
                c.Shape("M5.5 10.5 V20.5 H10 V15 H14 V20.5 H18.5 V10.5 L12 4.8 Z", White);
                break;
            case Icon.Shop:
                c.Shape("M5 8 H19 L18 21 H6 Z", White);
                c.Shape("M8.5 10 V6.5 A3.5 3.5 0 0 1 15.5 6.5 V10", Ink.Line(Colour.White, 1.8f));
                // The dark discs cover the ends of the handle at y = 10. Between 8 and 10 the
                // handle is white on the white bag and can't be seen.
                c.Disc(8.5f, 10.5f, 1.2f, Palette.Ink);
                c.Disc(15.5f, 10.5f, 1.2f, Palette.Ink);
                break;
            case Icon.Video:
                c.Box(2, 5, 20, 14, White, 3);
                c.Shape("M10 8.5 L16 12 L10 15.5 Z", Palette.Ink);
                break;
            case Icon.Gift:
                c.Box(3.5f, 10, 17, 11, Palette.Red, 1.5f);
                c.Box(2.5f, 7, 19, 4, Palette.RedDeep, 1);
                c.Box(10.6f, 7, 2.8f, 14, Palette.Gold);
                c.Shape("M12 7 Q8 1.5 5.8 4.2 Q4.8 6.6 12 7 Q19.2 6.6 18.2 4.2 Q16 1.5 12 7", Ink.Line(Palette.Gold, 1.6f));
                break;
            case Icon.Globe:
                c.Disc(12, 12, 9.5f, Ink.Line(Colour.White, 1.8f));
                c.Oval(12, 12, 4, 9.5f, Ink.Line(Colour.White, 1.5f));
                c.Shape("M2.5 12 H21.5 M4.2 7 H19.8 M4.2 17 H19.8", Ink.Line(Colour.White, 1.5f));
                break;
            case Icon.Profile:
                c.Disc(12, 8, 4.5f, White);
                // The shoulders peak at 13.5 and the head ends at 12.5, and that gap of one unit
                // keeps the two white shapes apart.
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
            case Icon.Up:
            case Icon.Down:
                c.Placed(12, 12, () => c.Shape("M-7.5 3.5 L0 -4 L7.5 3.5", Ink.Line(Colour.White, 2.8f)), icon == Icon.Up ? 0 : 180);
                break;
            case Icon.Exit:
                c.Shape("M13 3.5 H5 V20.5 H13", WhiteLine);
                c.Shape("M9.5 12 H21 M16.5 7.5 L21 12 L16.5 16.5", WhiteLine);
                break;
            case Icon.Calendar:
                c.Box(3, 5, 18, 16, White, 2.5f);
                // The red band has the same corner radius as the page beneath, so their upper
                // corners coincide. The rings come after it, or it would hide their lower halves.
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
                // The plane's path is centred on its own origin, so it turns about its middle and
                // not about the corner of the icon.
                c.Placed(12, 10.5f, () => c.Shape("M0 -8 Q1.2 -8 1.2 -6 V-2.5 L7.5 1.5 V3 L1.2 1 V4.8 L3.4 6.3 V7.4 L0 6.7 L-3.4 7.4 V6.3 L-1.2 4.8 V1 L-7.5 3 V1.5 L-1.2 -2.5 V-6 Q-1.2 -8 0 -8 Z", White), 90 + 20);
                break;
        }
    }
}
