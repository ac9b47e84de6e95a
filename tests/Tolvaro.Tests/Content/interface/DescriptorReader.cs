/*
 * Parses the XML and turns each glyph's pixel measures into a place on the sheet, as fractions of
 * its size, and a place beside the pen, still in pixels.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tolvaro.Tests.Content;

/// <summary>Reads a bitmap font's descriptor into glyphs, as the game does when it loads one.</summary>
static class DescriptorReader
{
    public static List<Glyph> Read(string descriptor)
    {
        var font = XDocument.Parse(descriptor).Root!;
        var common = font.Element("common")!;
        float width = Number(common, "scaleW"), height = Number(common, "scaleH");
        return [.. font.Element("chars")!.Elements().Select(glyph =>
        {
            float x = Number(glyph, "x"), y = Number(glyph, "y"), w = Number(glyph, "width"), h = Number(glyph, "height");
            float left = Number(glyph, "xoffset"), down = Number(glyph, "yoffset");
            // The descriptor counts down and Rect counts up: y 10 and height 20 on a 256 sheet
            // start at 226 / 256, and yoffset 5 puts the bottom at -25.
            return new Glyph((char)Number(glyph, "id"), new Rect(x / width, (height - y - h) / height, w / width, h / height), new Rect(left, -down - h, w, h), Number(glyph, "xadvance"));
        })];
    }

    static int Number(XElement element, string name) => int.Parse(element.Attribute(name)!.Value, CultureInfo.InvariantCulture);
}
