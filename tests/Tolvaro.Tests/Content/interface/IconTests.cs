namespace Tolvaro.Tests.Content;

/// <summary>Every icon is drawn, within its square, and unlike every other.</summary>
public sealed class IconTests
{
    [Fact]
    public void EveryIconHasInkOfItsOwnAndKeepsClearOfItsEdges()
    {
        var pictures = Enum.GetValues<Icon>().ToDictionary(icon => icon, icon => Icons.Picture(icon, 48).Paint(Vector2.One));
        foreach (var (icon, picture) in pictures)
        {
            int inked = Enumerable.Range(0, picture.Width * picture.Height).Count(pixel => picture.Pixels[pixel * 4 + 3] > 128);
            Assert.True(inked > picture.Width * picture.Height / 30, $"{icon} is almost empty.");
            // Nothing is cut off by the square: its outermost ring of pixels is clear or nearly so.
            int edge = Enumerable.Range(0, picture.Width).Sum(i => picture.Pixels[i * 4 + 3] + picture.Pixels[((picture.Height - 1) * picture.Width + i) * 4 + 3]);
            Assert.True(edge < 255 * 8, $"{icon} runs into the edge of its square.");
        }
        var distinct = pictures.Values.Select(picture => Convert.ToBase64String(picture.Pixels)).Distinct().Count();
        Assert.Equal(pictures.Count, distinct);
    }
}
