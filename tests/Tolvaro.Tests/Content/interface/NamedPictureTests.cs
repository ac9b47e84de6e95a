/*
 * Holds the hand-written list in KitSamples against the catalogue, then loads and paints each
 * picture on it.
 */
namespace Tolvaro.Tests.Content;

/// <summary>The pictures that screens load by name are all there and paint, their words fitting.</summary>
public sealed class NamedPictureTests
{
    [Fact]
    public void EveryNamedPictureLoadsAndPaintsAtItsSize()
    {
        using var session = new Session();
        // Exactly one slash keeps out pictures in deeper folders. Skies and seas are left out by
        // name.
        var registered = Library.Catalogue.ResourcePaths.Where(path => path.StartsWith("pictures/", StringComparison.Ordinal) && path.Count(character => character == '/') == 1
            && !path.Contains("sky", StringComparison.OrdinalIgnoreCase) && !path.Contains("sea", StringComparison.Ordinal));
        // The match goes both ways: a picture newly registered here must also be added to the
        // sample list with its size.
        Assert.Equal(registered.Order(), KitSamples.NamedPictures.Select(entry => entry.Path).Order());

        foreach (var (path, width, height) in KitSamples.NamedPictures)
        {
            var texture = Assets.Load<Texture>(path)!;
            Assert.Equal((width, height), ((float)texture.Width, (float)texture.Height));
            var painted = texture.Paint(new(2));
            // Painted at twice its size, a picture of 72 by 36 has 10368 pixels, and more than
            // 2592 of them must be nearly opaque.
            int inked = Enumerable.Range(0, painted.Width * painted.Height).Count(pixel => painted.Pixels[pixel * 4 + 3] > 200);
            Assert.True(inked > painted.Width * painted.Height / 4, $"{path} is mostly empty.");
        }
        Assert.Empty(session.Errors);
    }
}
