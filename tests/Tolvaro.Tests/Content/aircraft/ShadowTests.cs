using Tolvaro.Content.Aircraft;

namespace Tolvaro.Tests.Content.Aircraft;

public class ShadowTests
{
    /// <summary>The fighter's outline lies on the shared sheet nose forward: its wing tips are painted behind its middle, not ahead of it.</summary>
    [Fact]
    public void The_fighter_outline_is_drawn_to_the_shared_sheet_nose_forward()
    {
        var texture = Library.Catalogue.ResourcePaths.Contains("pictures/planeShadow/F18_shadow")
            ? Shadows.Outline(TwinTailFighter.Model, Shadows.FighterSheet) : throw new InvalidOperationException("The fighter has no shadow outline.");
        var bitmap = texture.Paint(Vector2.One);
        bool Painted(float x, float z)
        {
            int column = (int)((x / Shadows.FighterSheet + 0.5f) * bitmap.Width), row = (int)((0.5f - z / Shadows.FighterSheet) * bitmap.Height);
            return bitmap.Pixels[(row * bitmap.Width + column) * 4 + 3] > 128;
        }

        Assert.True(Painted(0, 7.5f) && Painted(0, -6) && Painted(5.5f, -2.2f) && Painted(-5.5f, -2.2f), "the nose, tail and wing tips are in the outline");
        Assert.False(Painted(5.5f, 2.2f) || Painted(-5.5f, 2.2f) || Painted(0, 10), "the outline reaches where the plane is not");

        int covered = 0;
        for (int i = 3; i < bitmap.Pixels.Length; i += 4) if (bitmap.Pixels[i] > 128) covered++;
        float area = covered / (float)(bitmap.Width * bitmap.Height) * Shadows.FighterSheet * Shadows.FighterSheet;
        Assert.InRange(area, 55, 110); // m²: a fighter of this size, wings, tail and body seen from above
    }
}
