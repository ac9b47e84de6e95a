namespace Tolvaro.Content;

// What stands about a bay, kept clear of the largest plane's place, and the pictures its surfaces are painted with.
public static partial class HomePlaces
{
    static readonly Colour ToolRed = Colour.Hex(0xC8372D), TugYellow = Colour.Hex(0xE8B22E), Rubber = Colour.Hex(0x22252A), Crate = Colour.Hex(0xA9814F);
    static readonly Colour Cone = Colour.Hex(0xF06A1E), StairBlue = Colour.Hex(0x3D6FA8);

    static void Props(MeshBuilder build)
    {
        float back = -BayDepth / 2;
        // A tool chest and a workbench against the back wall, a fire point beside the door.
        build.In(ToolRed).Box(new(30, 1.1f, back + 2), new(3.2f, 2.2f, 1.4f));
        build.In(Steel).Box(new(30, 2.26f, back + 2), new(3.3f, 0.12f, 1.5f));
        for (int drawer = 0; drawer < 4; drawer++) build.In(Steel).Box(new(30, 0.45f + drawer * 0.48f, back + 2.72f), new(2.6f, 0.06f, 0.04f));
        build.In(Colour.Hex(0x7B8593)).Box(new(38, 1.0f, back + 1.6f), new(6, 0.15f, 1.6f));
        foreach (float x in (ReadOnlySpan<float>)[35.2f, 40.8f]) build.Box(new(x, 0.5f, back + 1.6f), new(0.15f, 1, 1.4f));
        build.In(ToolRed).Rod(new(-0.5f, 0, back + 1.4f), new(-0.5f, 1.4f, back + 1.4f), 0.3f, 8);

        // A tug, parked nose to the wall.
        build.Placed(new(44, 0, -24), () =>
        {
            build.In(TugYellow).Box(new(0, 1.1f, 0), new(3, 1.2f, 6));
            build.In(Colour.Hex(0x394250)).Box(new(0, 2.3f, -1.2f), new(2.6f, 1.2f, 2));
            foreach (var wheel in (ReadOnlySpan<Vector3>)[new(1.6f, 0.6f, 1.9f), new(-1.6f, 0.6f, 1.9f), new(1.6f, 0.6f, -1.9f), new(-1.6f, 0.6f, -1.9f)])
                build.Tyre(wheel, 0.6f, 0.5f, Steel, 10);
        }, new(0, 20, 0));

        // Boarding stairs on wheels, near the open side.
        build.Placed(new(-46, 0, -26), () =>
        {
            build.In(StairBlue);
            for (int step = 0; step < 8; step++) build.Box(new(0, 0.6f + step * 0.55f, step * 0.6f), new(1.6f, 0.12f, 0.6f));
            build.Box(new(0, 4.9f, 5.4f), new(1.8f, 0.14f, 1.8f));
            foreach (float side in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            {
                build.In(Steel).Rod(new(side, 1.5f, 0), new(side, 6, 5.4f), 0.06f, 4);
                build.In(StairBlue).Box(new(side, 0.35f, 2.7f), new(0.2f, 0.4f, 6.2f));
            }
        }, new(0, 40, 0));

        // Crates, and a row of cones along the sill.
        build.In(Crate);
        build.Box(new(50, 0.8f, back + 4), new(2.4f, 1.6f, 2.4f));
        build.Box(new(52.6f, 0.7f, back + 4.4f), new(2, 1.4f, 2));
        build.Box(new(51, 2.2f, back + 4.1f), new(1.8f, 1.2f, 1.8f));
        for (float x = DoorMiddle - DoorWidth / 2 + 4; x < DoorMiddle + DoorWidth / 2; x += 9)
        {
            build.In(Cone).Turned(new(x, 0, back + 5), new(x, 0.9f, back + 5), 8, (0.32f, 0), (0.05f, 1));
            build.In(Colour.White).Turned(new(x, 0.4f, back + 5), new(x, 0.55f, back + 5), 8, (0.2f, 0), (0.16f, 1));
        }

        // Lamp posts out on the apron.
        build.In(Steel);
        for (int post = 0; post < 3; post++)
        {
            var foot = new Vector3(DoorMiddle - 60 + post * 60, 0, back - 90 - post * 40);
            build.Rod(foot, foot + new Vector3(0, 18, 0), 0.35f, 6, 0.2f);
            build.Box(foot + new Vector3(0, 18.2f, 0), new(3, 0.5f, 1));
        }
    }

    /// <summary>The floor's polished slabs, faint joints between them.</summary>
    static readonly Lazy<Texture> FloorTexture = new(() => Painter.Surface(128, 128, canvas =>
    {
        canvas.Clear(new SKColor(58, 63, 72));
        using var joint = new SKPaint { Color = new SKColor(100, 106, 118), StrokeWidth = 2 };
        canvas.DrawLine(0, 1, 128, 1, joint);
        canvas.DrawLine(1, 0, 1, 128, joint);
    }, repeats: true));

    /// <summary>Upright ribs of a steel sheet, lit from one side.</summary>
    static readonly Lazy<Texture> Corrugation = new(() => Painter.Shaded(64, 16, (u, _) =>
    {
        float rib = 0.88f + 0.12f * MathF.Sin(u * MathF.Tau * 8);
        return new(rib, rib, rib * 1.01f);
    }, repeats: true));

    /// <summary>Left, a round soft pool of light; right, the sun's patch, bright at the sill and fading inward.</summary>
    static readonly Lazy<Texture> LightPool = new(() => Painter.Shaded(128, 64, (u, v) =>
    {
        if (u < 0.5f)
        {
            float dx = u * 4 - 1, dy = v * 2 - 1;
            float glow = MathF.Max(0, 1 - MathF.Sqrt(dx * dx + dy * dy));
            glow *= glow;
            return new(glow, glow, glow);
        }
        float inward = Math.Clamp(1 - v, 0, 1);
        float sun = 0.25f + 0.75f * inward * inward;
        float edge = MathF.Min(1, MathF.Min(u - 0.5f, 1 - u) * 30);
        return new(sun * edge, sun * edge, sun * edge);
    }));

    /// <summary>Sunny concrete slabs with a yellow line along one edge.</summary>
    static readonly Lazy<Texture> ApronTexture = new(() => Painter.Surface(64, 64, canvas =>
    {
        canvas.Clear(new SKColor(200, 194, 180));
        using var joint = new SKPaint { Color = new SKColor(176, 170, 158), StrokeWidth = 1 };
        canvas.DrawLine(0, 0.5f, 64, 0.5f, joint);
        canvas.DrawLine(0.5f, 0, 0.5f, 64, joint);
        using var stain = new SKPaint { Color = new SKColor(196, 190, 176) };
        canvas.DrawRect(20, 30, 14, 9, stain);
    }, repeats: true));

    /// <summary>The view past the apron: a clear sky, pale at the horizon, over low blue-green hills and a line of trees.</summary>
    static readonly Lazy<Texture> SkyView = new(() => Painter.Surface(512, 256, repeats: true, draw: canvas =>
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 256),
                [new SKColor(92, 156, 222), new SKColor(150, 196, 236), new SKColor(222, 236, 246)], [0, 0.7f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, 512, 256, sky);
        using var cloud = new SKPaint { Color = new SKColor(255, 255, 255, 170), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        foreach (var (x, y, w) in (ReadOnlySpan<(float, float, float)>)[(80, 120, 70), (260, 90, 110), (420, 140, 60), (330, 170, 50)])
            canvas.DrawOval(x, y, w, w / 5, cloud);
        var ridge = new List<SKPoint> { new(0, 256) };
        for (int x = 0; x <= 512; x += 16) ridge.Add(new(x, 236 - 10 * MathF.Sin(x * 0.021f) - 6 * MathF.Sin(x * 0.067f + 1)));
        ridge.Add(new(512, 256));
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. ridge]);
        using var hills = builder.Detach();
        using var far = new SKPaint { Color = new SKColor(118, 150, 160), IsAntialias = true };
        canvas.DrawPath(hills, far);
        using var trees = new SKPaint { Color = new SKColor(70, 110, 84), IsAntialias = true };
        for (int x = 0; x < 512; x += 7) canvas.DrawCircle(x, 251 - (x * 13 % 5), 4.5f, trees);
        canvas.DrawRect(0, 251, 512, 5, trees);
    }));
}
