namespace Tolvaro.Content;

public static partial class Kit
{
    /// <summary>
    /// A round instrument: its face, and a child "Needle" whose picture turns anticlockwise by the needle's z angle.
    /// At angle 0 the needle points to <paramref name="needleRest"/> (clockwise from up); a value v is read where the
    /// face's scale puts it, so the needle's angle for v is <c>needleRest - scale.AngleOf(v)</c>.
    /// </summary>
    /// <remarks>The face is painted at the size at which it is shown, so that its figures keep their size.</remarks>
    public static SceneObject Dial(DialScale scale, Rect rect, float needleRest, float needleLength = DialFaces.NeedleLength) =>
        Round("Dial", DialFaces.Face(scale, Painted(rect)), DialFaces.Needle(needleRest, Painted(rect), needleLength), "Needle", rect);

    /// <summary>The needle's z angle at which a dial shows <paramref name="value"/>.</summary>
    public static float NeedleAngle(DialScale scale, float needleRest, float value) => needleRest - scale.AngleOf(value);

    /// <summary>An artificial horizon: a child "Horizon" that turns with the plane's bank, behind a fixed aeroplane.</summary>
    public static SceneObject AttitudeDial(Rect rect)
    {
        var dial = Round("Attitude", DialFaces.HorizonMark(Painted(rect)), DialFaces.Horizon(Painted(rect)), "Horizon", rect);
        // The turning horizon lies behind the fixed mark.
        dial.Get<Picture>().Lift = Top;
        dial.Child("Horizon")!.Get<Picture>().Lift = Face;
        return dial;
    }

    /// <summary>A radar screen on which the game places its own marks.</summary>
    public static Picture RadarDial(Rect rect)
    {
        var part = new SceneObject("Radar", PictureOf(DialFaces.Radar(Painted(rect)), lift: Face));
        Part(part, null, rect, area => Fill(part, Square(area)));
        return part.Get<Picture>();
    }

    static SceneObject Round(string name, Texture back, Texture turning, string turningName, Rect rect)
    {
        var needle = new SceneObject(turningName, new Picture { Texture = turning, Turns = true, Lift = Top });
        var dial = new SceneObject(name, PictureOf(back, lift: Face)).With(needle);
        return Part(dial, null, rect, area =>
        {
            var square = Square(area);
            Fill(dial, square);
            needle.Get<Picture>().Inset = CentredInset(square.Width, square.Height);
        });
    }

    static int Painted(Rect rect) => (int)MathF.Round(MathF.Min(rect.Width, rect.Height));

    static Rect Square(Rect area)
    {
        float size = MathF.Min(area.Width, area.Height);
        return new(area.Centre.X - size / 2, area.Centre.Y - size / 2, size, size);
    }
}
