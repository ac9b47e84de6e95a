/*
 * Paints currencies, supplies, tools and a few marks on the square of 24 units that Draw has
 * scaled. PaintThing is the first painter that Paint asks: true means the icon is done and ends
 * the search, while false means nothing was drawn and the next painter may try. A new case
 * therefore has to end in break, so that it reaches the final return. Most of the coloured icons
 * are built from a gradient body, then details, then a dark outline.
 */
namespace Tolvaro.Content;

public static partial class Icons
{
    /// <summary>Currencies and the things a player owns, spends or mends.</summary>
    static bool PaintThing(SKCanvas c, Icon icon)
    {
        switch (icon)
        {
            case Icon.Coin:
                c.Disc(12, 12, 10.5f, Ink.Linear(4, 3, 20, 21, Colour.Hex(0xFFE58A), Palette.Gold, Palette.GoldDeep));
                c.Disc(12, 12, 10.5f, Ink.Line(Colour.Hex(0x9A6400), 1.2f));
                c.Disc(12, 12, 7, Ink.Line(Colour.Hex(0xB07A10), 1.4f));
                c.Shape("M12 7.5 L13.3 10.7 L16.5 11 L14 13.1 L14.8 16.3 L12 14.6 L9.2 16.3 L10 13.1 L7.5 11 L10.7 10.7 Z", Colour.Hex(0xFFF3C4));
                break;
            case Icon.Gem:
                c.Shape("M7 3.5 H17 L22 9 L12 21.5 L2 9 Z", Ink.Linear(4, 4, 20, 20, Colour.Hex(0xC8FFF9), Palette.Gem, Palette.GemDeep));
                // The facet lines run right to the edge of the stone and are slightly see-through.
                // The dark outline that follows tidies their ends.
                c.Shape("M2 9 H22 M7 3.5 L9.5 9 L12 21.5 L14.5 9 L17 3.5 M9.5 9 L12 3.5 L14.5 9", Ink.Line(Colour.Hex(0xE8FFFD, 0.85f), 1));
                c.Shape("M7 3.5 H17 L22 9 L12 21.5 L2 9 Z", Ink.Line(Colour.Hex(0x0C5A7A), 1));
                break;
            case Icon.GoldBar:
                c.Shape("M5.5 8 H18.5 L22.5 19 H1.5 Z", Ink.Down(8, 19, Colour.Hex(0xFFE58A), Palette.Gold, Palette.GoldDeep));
                // At 0.7 opacity the front face lets the gradient of the bar show through, so it
                // brightens the metal without flattening it.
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
                // The window and the foot are painted over the pump, and the foot overlaps its
                // lowest unit, from 20 to 21.
                c.Box(5.5f, 6, 6.5f, 5, Palette.Ink, 0.8f);
                c.Box(2, 20, 13.5f, 2.5f, Palette.AmberDeep, 1);
                c.Shape("M14 8.5 H16.5 Q18 8.5 18 10 V17 Q18 18.5 19.3 18.5 Q20.6 18.5 20.6 17 V8 L17.5 4.5", Ink.Line(Colour.White, 1.8f));
                break;
            case Icon.Clock:
                c.Disc(12, 12, 9.5f, WhiteLine);
                c.Shape("M12 6.5 V12 L15.5 14.5", WhiteLine);
                break;
            case Icon.Wrench:
                c.Shape("M14.5 3.2 A5.5 5.5 0 0 0 9.6 10.6 L3.2 17 A2.5 2.5 0 0 0 7 20.8 L13.4 14.4 A5.5 5.5 0 0 0 20.8 9.5 L17.6 12.6 L14.3 11.9 L13.4 8.4 Z", White);
                break;
            case Icon.Star:
            case Icon.StarEmpty:
                // A constant declared in a case is in scope for the whole switch, so another case
                // can't reuse the name.
                const string star = "M12 2 L14.9 8.3 L21.8 9 L16.6 13.6 L18.1 20.4 L12 16.9 L5.9 20.4 L7.4 13.6 L2.2 9 L9.1 8.3 Z";
                if (icon == Icon.Star) c.Shape(star, Ink.Down(2, 21, Colour.Hex(0xFFEFA0), Palette.Gold, Palette.GoldDeep));
                else c.Shape(star, Colour.Hex(0x0A1530, 0.6f));
                c.Shape(star, Ink.Line(icon == Icon.Star ? Colour.Hex(0x9A6400) : Colour.Hex(0x8FB0E0, 0.8f), 1.2f));
                break;
            case Icon.Lock:
                c.Shape("M7.5 10.5 V7.5 A4.5 4.5 0 0 1 16.5 7.5 V10.5", WhiteLine);
                c.Box(4.5f, 10.5f, 15, 11, White, 2);
                c.Disc(12, 15.2f, 1.8f, Palette.Ink);
                c.Box(11.2f, 15.5f, 1.6f, 3.5f, Palette.Ink);
                break;
            case Icon.Gear:
                // A tooth is drawn pointing up from the origin and then turned: tooth 2, for
                // example, by 90 degrees. The turn is worked out in the loop and passed along, so
                // the drawing itself doesn't depend on the counter.
                for (int tooth = 0; tooth < 8; tooth++)
                    c.Placed(12, 12, () => c.Box(-2.2f, -11, 4.4f, 5, White, 1), tooth * 45);
                c.Disc(12, 12, 7.5f, White);
                c.Disc(12, 12, 3, new Ink(Colour.White) { Erases = true });
                break;
            default:
                // Nothing has been drawn at this point, which lets Paint hand the same canvas to
                // the next painter.
                return false;
        }
        return true;
    }
}
