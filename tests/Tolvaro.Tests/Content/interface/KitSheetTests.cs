/*
 * Paints every sample screen over a stretch of sky, saves each as a picture of its own and joins
 * them into one sheet of two columns. How the parts look is left to the reader's eye. The test
 * itself only compares each painting with the same sky left bare, so that a sample which draws
 * next to nothing fails.
 */
using SkiaSharp;

namespace Tolvaro.Tests.Content;

/// <summary>The sample sheet: every part of the kit over the three skies, written where developers can look at it.</summary>
public sealed class KitSheetTests
{
    const float Density = 1.5f;

    [Fact]
    public void PaintsTheSampleSheet()
    {
        using var session = new Session();
        // Each entry is a sky and the fraction of its width where the view starts. Samples take
        // them by index, so there must be at least as many skies as samples. A view is 0.3 wide,
        // so a start must not exceed 0.7.
        var skies = new[] { (Skies.Morning, 0.02f), (Skies.Evening, 0.55f), (Skies.Cloudy, 0.2f), (Skies.Morning, 0.5f), (Skies.Evening, 0.1f), (Skies.Cloudy, 0.6f), (Skies.Morning, 0.3f) };
        var samples = KitSamples.All.ToList();
        int width = (int)(Screen.Width * Density), height = (int)(Screen.Height * Density);
        // Adding one before halving rounds the rows up, so an odd last sample still gets a row:
        // five or six samples both give three.
        using var sheet = new SKBitmap(width * 2, height * ((samples.Count + 1) / 2));
        using var canvas = new SKCanvas(sheet);
        for (int i = 0; i < samples.Count; i++)
        {
            using var painter = new OverlayPainter(Density);
            var (look, from) = skies[i];
            Backdrop(painter, look, from);
            painter.Draw(samples[i].Build());
            painter.Save(Sheets.PathOf($"kit-{samples[i].Name}.png"));
            using (var shot = SKImage.FromBitmap(painter.Bitmap)) canvas.DrawImage(shot, i % 2 * width, i / 2 * height, new SKSamplingOptions(SKFilterMode.Nearest));

            // Something was drawn over the sky: the kit's pictures reached the screen.
            using var bare = new OverlayPainter(Density);
            Backdrop(bare, look, from);
            Assert.True(Differing(bare.Bitmap, painter.Bitmap) > 0.02f, $"{samples[i].Name} drew almost nothing.");
        }
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Sheets.PathOf("kit.png"), data.ToArray());
    }

    static void Backdrop(OverlayPainter painter, SkyLook look, float from)
    {
        // The image belongs to the painter, which keeps it and disposes it, so it is not disposed
        // here. The view takes 0.3 of the sky's width and the band from 0.25 to 0.92 of its
        // height, stretched over the whole bitmap.
        var sky = painter.Image(SkyPainter.Texture(look, 1024, 320));
        painter.Canvas.DrawImage(sky, new SKRect(from * sky.Width, sky.Height * 0.25f, (from + 0.3f) * sky.Width, sky.Height * 0.92f),
            new SKRect(0, 0, painter.Bitmap.Width, painter.Bitmap.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    static float Differing(SKBitmap a, SKBitmap b)
    {
        // Looks at every fourth pixel both ways, one in sixteen, to keep GetPixel affordable. A
        // bitmap of 1200 by 720 gives 300 * 180 = 54000 looks, so a share of 0.02 means 1080 that
        // differ. Both bitmaps must be of one size, as b is read at a's coordinates.
        int differing = 0;
        for (int y = 0; y < a.Height; y += 4)
            for (int x = 0; x < a.Width; x += 4)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) differing++;
        return differing / (a.Width / 4f * (a.Height / 4f));
    }
}
