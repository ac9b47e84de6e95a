namespace Tolvaro.Content;

/// <summary>The entry scene's screens, by the paths that the front-end controller opens them by.</summary>
public static partial class FrontendWindows
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTemplate(UIPlanShowController.HomePagePath, HomePage);
        catalogue.AddTemplate(UIPlanShowController.ExitPath, ExitWindow);
        catalogue.AddTemplate(UIPlanShowController.HangarPath, HangarOverlay);
        catalogue.AddTemplate(UIPlanShowController.TopBarPath, TopBar);
    }

    // The layers of a screen's parts, back to front, as the kit stacks them.
    const float FaceLift = 3, MarkLift = 4, TopLift = 5;

    /// <summary>A round dot, for markers and the cells of the energy meter.</summary>
    static Texture Dot(Colour colour, Colour edge) => Painter.Picture(32, 32, canvas =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = colour.ToSkia() };
        using var rim = new SKPaint { IsAntialias = true, Color = edge.ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawCircle(16, 16, 13, fill);
        canvas.DrawCircle(16, 16, 13, rim);
    });

    /// <summary>A pill standing upright: one cell of the energy meter.</summary>
    static Texture Cell(Colour top, Colour bottom, Colour edge) => Painter.Picture(16, 32, canvas =>
    {
        var box = new SKRoundRect(new SKRect(1.5f, 1.5f, 14.5f, 30.5f), 5);
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 32), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp) };
        using var rim = new SKPaint { IsAntialias = true, Color = edge.ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        canvas.DrawRoundRect(box, fill);
        canvas.DrawRoundRect(box, rim);
    });

    static T Lifted<T>(T overlay, float lift) where T : Overlay
    {
        overlay.Lift = lift;
        return overlay;
    }
}
