namespace Tolvaro.Content.Places;

/// <summary>
/// Shows the globe's pins that face the camera and places their names, after the globe and the plane have moved: the
/// current task's places first, none on the cards and none over another.
/// </summary>
sealed class GlobeLabels : Behaviour
{
    /// <summary>The airports' pins by airport id − 1, then the carrier's.</summary>
    public GlobePin[] pins = [];

    /// <summary>The cards and buttons, reference pixels.</summary>
    public Rect[] keepOut = [];

    /// <summary>The forced landing's warning, which no name covers while it shows.</summary>
    public Picture? warning;

    /// <summary>The planes that fly over the globe: no name lies on one, or under it, while it is seen.</summary>
    public SceneObject[] planes = [];

    /// <summary>The cosine of the angle between the ground's outward normal and the camera beyond which a pin hides: a little before the rim.</summary>
    const float Rim = 0.08f;

    // Reference pixels: the part of a head that no other pin may cover, the gap from a head to its name, the dusk round a name.
    internal const float Head = 7, Gap = 3;
    static readonly Vector2 DuskMargin = new(6, 3);

    PinLayout.Pin[] laid = [];
    Model[][] planeModels = [];
    Rect[] planeAreas = [];
    PinLayout.Spot[] spots = [];
    Rect[] obstacles = [];
    int[] order = [];
    bool[] ordered = [];
    float[] widths = [];
    readonly List<Rect> taken = [];

    protected override void OnFirstFrame()
    {
        (laid, spots, order, ordered, widths) = (new PinLayout.Pin[pins.Length], new PinLayout.Spot[pins.Length], new int[pins.Length], new bool[pins.Length], new float[pins.Length]);
        obstacles = new Rect[keepOut.Length + 1];
        planeModels = [.. planes.Select(plane => plane.AllInTree<Model>().ToArray())];
        planeAreas = new Rect[planes.Length];
        for (int i = 0; i < pins.Length; i++) widths[i] = pins[i].name is { } name ? name.Font.Measure(name.Text) * GlobePlaces.NameSize : 0;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || laid.Length != pins.Length) return;
        var perPixel = Screen.PerReferencePixel;
        for (int i = 0; i < pins.Length; i++)
        {
            var at = pins[i].Object.Position;
            var onScreen = camera.ToScreen(at);
            var outward = Vector3.Normalize(at - Object.Position);
            var toCamera = Vector3.Normalize(camera.Object.Position - at);
            bool seen = pins[i].Object.IsLive && onScreen.Z > 0 && Vector3.Dot(outward, toCamera) > Rim;
            laid[i] = new(new(onScreen.X, onScreen.Y), seen, new Vector2(widths[i], GlobePlaces.NameSize) * perPixel, pins[i].nameOnLeft ? PinLayout.Side.Left : PinLayout.Side.Right);
        }
        int count = 0;
        foreach (var area in keepOut) obstacles[count++] = area.Scaled(perPixel);
        if (warning is { IsLive: true })
        {
            Stand(warning, obstacles.AsSpan(0, count), perPixel);
            obstacles[count++] = warning.Area;
        }

        int flying = 0;
        for (int i = 0; i < planes.Length; i++)
            if (PlaneArea(camera, planeModels[i]) is { } area) planeAreas[flying++] = area;

        PinLayout.Place(laid, Order(), obstacles.AsSpan(0, count), planeAreas.AsSpan(0, flying), new(0, 0, Screen.Width, Screen.Height), Head * perPixel.Y, Gap * perPixel.X, spots, taken);
        for (int i = 0; i < pins.Length; i++) Show(pins[i], laid[i].Head, spots[i], perPixel);
    }

    /// <summary>
    /// Where a plane is on the screen: the rectangle round its drawn points, a gap wider, or nothing while none of it
    /// shows or it is behind the globe. Only every few points are taken, enough for the outline of a plane that small.
    /// </summary>
    Rect? PlaneArea(Camera camera, Model[] models)
    {
        const int Stride = 4;
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        foreach (var model in models)
        {
            if (!model.IsLive || model.Mesh is not { } mesh) continue;
            var geometry = mesh.Geometry;
            if (Hidden(camera, model.Object.ToWorld(geometry.Bounds.Centre))) continue;
            var vertices = geometry.Vertices;
            for (int i = 0; i < vertices.Length; i += Stride)
            {
                var at = camera.ToScreen(model.Object.ToWorld(vertices[i].Position));
                if (at.Z <= 0) continue;
                (left, bottom, right, top) = (MathF.Min(left, at.X), MathF.Min(bottom, at.Y), MathF.Max(right, at.X), MathF.Max(top, at.Y));
            }
        }
        if (left > right) return null;
        var margin = Gap * Screen.PerReferencePixel;
        return new(left - margin.X, bottom - margin.Y, right - left + 2 * margin.X, top - bottom + 2 * margin.Y);
    }

    /// <summary>Whether the globe stands between the camera and a point.</summary>
    bool Hidden(Camera camera, Vector3 point)
    {
        var eye = camera.Object.Position;
        var toPoint = point - eye;
        float length = toPoint.Length(), radius = GlobeMap.Radius * Object.Scale.X;
        if (length < 1e-4f) return false;
        var direction = toPoint / length;
        var toCentre = Object.Position - eye;
        float along = Vector3.Dot(toCentre, direction), miss = (toCentre - direction * along).LengthSquared();
        if (miss >= radius * radius) return false;
        float enters = along - MathF.Sqrt(radius * radius - miss);
        return enters > 0 && enters < length;
    }

    /// <summary>
    /// The warning stands over its pin's head, or beside or under it where the screen's edge or a card is in the way,
    /// always clear of the head, so that the pin and its name still show.
    /// </summary>
    static void Stand(Picture warning, ReadOnlySpan<Rect> keepOut, Vector2 perPixel)
    {
        float size = GlobePlaces.WarningSize * perPixel.Y, lift = (Head + 1) * perPixel.Y, aside = (Head + 1) * perPixel.X;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        ReadOnlySpan<Vector2> corners = [new(-size / 2, lift), new(aside, -size / 2), new(-size - aside, -size / 2), new(-size / 2, -size - lift)];
        foreach (var corner in corners)
        {
            warning.Inset = new(corner.X, corner.Y, size, size);
            var area = warning.Area;
            bool inside = area.X >= 0 && area.Y >= 0 && area.Right <= screen.Right && area.Top <= screen.Top;
            bool clear = true;
            foreach (var other in keepOut) clear &= !PinLayout.Overlap(area, other);
            if (inside && clear) return;
        }
        warning.Inset = new(corners[0].X, corners[0].Y, size, size);
    }

    static void Show(GlobePin pin, Vector2 head, PinLayout.Spot spot, Vector2 perPixel)
    {
        (pin.at, pin.spot) = (head, spot);
        pin.head?.Enabled = spot.Head;
        bool named = spot.Side != PinLayout.Side.None;
        if (pin.name is not { } name || pin.dusk is not { } dusk) return;
        name.Enabled = dusk.Enabled = named;
        if (!named) return;
        var area = spot.Name;
        name.Size = GlobePlaces.NameSize * spot.Scale;
        name.Offset = new Vector2(area.X - head.X, area.Centre.Y - head.Y) / perPixel;
        var margin = DuskMargin * perPixel;
        dusk.Inset = new(area.X - head.X - margin.X, area.Y - head.Y - margin.Y, area.Width + 2 * margin.X, area.Height + 2 * margin.Y);
    }

    /// <summary>The current task's airports in the order it flies them, the carrier first for a fighter, then every other pin.</summary>
    ReadOnlySpan<int> Order()
    {
        int count = 0, carrier = pins.Length - 1;
        Array.Clear(ordered);
        if (TaskData.isPassengerTask) Add(TaskData.passengerTask[TaskData.currentPassengerTask].airports);
        else
        {
            // Every fighter starts from the carrier; only its landings name airports, and the others keep a landing's old ones.
            var task = TaskData.battleTask[TaskData.currentBattleTask];
            Take(carrier);
            if (task.taskID == (int)PlayingMethod.Method.BattleFlyingLand) Add(task.airports);
        }
        for (int i = 0; i < pins.Length; i++) Take(i);
        return order;

        void Add(int[]? airports)
        {
            foreach (int airport in airports ?? []) Take(airport - 1);
        }

        void Take(int pin)
        {
            if (pin < 0 || pin >= pins.Length || ordered[pin]) return;
            ordered[pin] = true;
            order[count++] = pin;
        }
    }
}
