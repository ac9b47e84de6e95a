namespace Tolvaro.Content;

/// <summary>
/// Fades a mark in the middle of the screen while a runway, a town, a landmark or a goal's column of light lies under it,
/// so that what the player flies toward shows through; the mark comes back once the view under it is clear. Only what has
/// been drawn is looked for: a place is drawn before it can be seen.
/// </summary>
sealed class GivesWay : Behaviour
{
    public const float Faded = 0.45f, Pace = 2.5f; // of the whole mark; changes of it per second
    const float Reach = 20_000, Near = 1; // m: nothing farther off is seen under the mark; clipped this far in front of the eye
    const float Margin = 4; // screen pixels round the mark

    static readonly string[] Places = ["town", "landmark", "column"];

    readonly List<Model> marks = [];
    Picture? picture;
    int version = -1;
    bool under;
    float shown = 1;

    protected override void OnFirstFrame() => picture = Object.Get<Picture>();

    protected override void OnLateFrame()
    {
        if (picture == null || Camera.Main is not { } camera) return;
        if (Clock.Every(3))
        {
            Gather();
            under = IsUnder(camera, picture.Area);
        }
        shown = Mix.Approach(shown, under ? Faded : 1, Pace * Clock.FrameTime);
        picture.Tint = Colour.Neutral with { A = Colour.Neutral.A * shown };
    }

    void Gather()
    {
        var scene = Scene.Current;
        if (scene.DrawablesVersion == version) return;
        version = scene.DrawablesVersion;
        marks.Clear();
        foreach (var drawable in scene.Drawables)
            if (drawable is Model model && (model.Object.Tag == RunwayNames.RunWay || Places.Contains(model.Object.Name))) marks.Add(model);
    }

    bool IsUnder(Camera camera, Rect area)
    {
        area = new(area.X - Margin, area.Y - Margin, area.Width + 2 * Margin, area.Height + 2 * Margin);
        foreach (var model in marks)
        {
            if (!model.IsLive || model.Mesh?.Built is not { } built) continue;
            var box = built.Bounds;
            var owner = model.Object;
            var centre = owner.ToWorld(box.Centre);
            if (Vector3.Distance(centre, camera.Object.Position) - (box.Size * owner.Scale).Length() / 2 > Reach) continue;
            // A few lines through the place stand for it: along its longest side, down its middle and its edges, and
            // across it at its ends and its middle.
            var (along, across) = Axes(box.Size);
            for (int i = -1; i <= 1; i++)
            {
                var side = across * i / 2;
                if (Crosses(camera, owner.ToWorld(box.Centre + side - along / 2), owner.ToWorld(box.Centre + side + along / 2), area)) return true;
                var end = along * i / 2;
                if (Crosses(camera, owner.ToWorld(box.Centre + end - across / 2), owner.ToWorld(box.Centre + end + across / 2), area)) return true;
            }
        }
        return false;
    }

    /// <summary>The box's longest and second longest sides, as vectors of their lengths.</summary>
    static (Vector3 Along, Vector3 Across) Axes(Vector3 size)
    {
        Span<Vector3> sides = [new(size.X, 0, 0), new(0, size.Y, 0), new(0, 0, size.Z)];
        sides.Sort((a, b) => b.Length().CompareTo(a.Length()));
        return (sides[0], sides[1]);
    }

    /// <summary>Whether the line from one point to another, where it lies in front of the eye, passes over an area of the screen.</summary>
    static bool Crosses(Camera camera, Vector3 from, Vector3 to, Rect area)
    {
        Vector3 a = camera.ToScreen(from), b = camera.ToScreen(to);
        if (a.Z < Near && b.Z < Near) return false;
        // The distance in front of the eye changes evenly along the line, so the line is cut where it passes the eye.
        if (a.Z < Near) a = camera.ToScreen(Vector3.Lerp(from, to, (Near - a.Z) / (b.Z - a.Z)));
        else if (b.Z < Near) b = camera.ToScreen(Vector3.Lerp(to, from, (Near - b.Z) / (a.Z - b.Z)));
        return Meets(new(a.X, a.Y), new(b.X, b.Y), area);
    }

    /// <summary>Whether a line on the screen meets a rectangle: the part of it within the rectangle's sides, one pair at a time, is not empty.</summary>
    static bool Meets(Vector2 a, Vector2 b, Rect area)
    {
        float enter = 0, leave = 1;
        var d = b - a;
        return Within(-d.X, a.X - area.X) && Within(d.X, area.Right - a.X) && Within(-d.Y, a.Y - area.Y) && Within(d.Y, area.Top - a.Y);

        bool Within(float towards, float room)
        {
            if (towards == 0) return room >= 0;
            float t = room / towards;
            if (towards < 0) enter = MathF.Max(enter, t);
            else leave = MathF.Min(leave, t);
            return enter <= leave;
        }
    }
}
