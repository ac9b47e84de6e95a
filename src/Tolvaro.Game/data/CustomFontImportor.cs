using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tolvaro.Game;

/// <summary>
/// Builds a font's glyph table from a bitmap-font descriptor when its object is made: "font/common" gives the texture size,
/// and each element under "font/chars" one glyph in pixels, y counted downward.
/// </summary>
public sealed class CustomFontImportor : Behaviour
{
    public TableFont? font;

    /// <summary>The descriptor's XML text.</summary>
    public string? descriptorText;

    protected override void OnCreate()
    {
        if (font == null || descriptorText == null)
        {
            Log.Error("请同时设置字体和字体描述文件。");
            return;
        }
        try
        {
            font.Glyphs = Read(descriptorText);
            Log.Info("生成成功.");
        }
        catch (Exception problem) when (problem is XmlException or FormatException or OverflowException or InvalidOperationException)
        {
            // A broken descriptor changes nothing: the font keeps the glyphs it had.
            Log.Error($"The font descriptor could not be read: {problem.Message}");
        }
    }

    public static List<Glyph> Read(string descriptor)
    {
        var root = XDocument.Parse(descriptor).Root ?? throw new InvalidOperationException("The descriptor is empty.");
        var common = root.Element("common") ?? throw new InvalidOperationException("The descriptor has no \"common\" element.");
        float width = Whole(common, "scaleW"), height = Whole(common, "scaleH");
        var glyphs = new List<Glyph>();
        foreach (var glyph in root.Element("chars")?.Elements() ?? [])
        {
            if (!glyph.HasAttributes) continue;
            int x = Whole(glyph, "x"), y = Whole(glyph, "y"), w = Whole(glyph, "width"), h = Whole(glyph, "height");
            int xoffset = Whole(glyph, "xoffset"), yoffset = Whole(glyph, "yoffset");
            var region = new Rect(x / width, (height - y - h) / height, w / width, h / height);
            var extent = new Rect(xoffset, -yoffset - h, w, h);
            glyphs.Add(new((char)Whole(glyph, "id"), region, extent, Whole(glyph, "xadvance")));
        }
        return glyphs;
    }

    static int Whole(XElement element, string name) =>
        int.Parse(element.Attribute(name)?.Value ?? throw new FormatException($"<{element.Name}> has no \"{name}\"."), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
