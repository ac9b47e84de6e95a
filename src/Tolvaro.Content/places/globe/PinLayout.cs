namespace Tolvaro.Content.Places;

/// <summary>
/// Where the globe's pins and names go on the screen. The pins choose in order of importance: a pin whose head falls on
/// the cards, off the screen or on a more important head is left out; a name takes the first place beside its head,
/// at its size or a little smaller, that stays on the screen and clear of the cards, of the planes over the globe, of
/// every head and of every name placed before it, or else just past a plane that stands on its head, and is left out
/// where none does.
/// </summary>
public static class PinLayout
{
    public enum Side { None, Right, Left, Above, Below }

    /// <summary>A pin in screen pixels: where its head is, whether it faces the camera, its name's size and the side that name would rather take.</summary>
    public readonly record struct Pin(Vector2 Head, bool Seen, Vector2 Name, Side Preferred);

    /// <summary>Whether the head shows, and where the name goes and at what share of its size.</summary>
    public readonly record struct Spot(bool Head, Side Side, Rect Name, float Scale);

    /// <summary>A name set this much smaller still reads; past that it is left out.</summary>
    public const float Shrunk = 0.85f;

    static readonly Side[][] Tries =
    [
        [],
        [Side.Right, Side.Left, Side.Above, Side.Below],
        [Side.Left, Side.Right, Side.Above, Side.Below],
        [Side.Above, Side.Right, Side.Left, Side.Below],
        [Side.Below, Side.Right, Side.Left, Side.Above],
    ];

    /// <param name="order">The pins' indices, the most important first.</param>
    /// <param name="keepOut">What no pin may lie on: the cards and the buttons.</param>
    /// <param name="clearOf">What no name may lie on or under: the planes that fly over the globe.</param>
    /// <param name="head">The head's radius, and the gap between a head and its name.</param>
    /// <param name="taken">Room to work in, kept from one picture to the next.</param>
    public static void Place(ReadOnlySpan<Pin> pins, ReadOnlySpan<int> order, ReadOnlySpan<Rect> keepOut, ReadOnlySpan<Rect> clearOf, Rect screen, float head, float gap, Span<Spot> spots, List<Rect> taken)
    {
        taken.Clear();
        spots.Clear();
        foreach (int i in order)
        {
            var pin = pins[i];
            var area = new Rect(pin.Head.X - head, pin.Head.Y - head, 2 * head, 2 * head);
            if (!pin.Seen || !Inside(area, screen) || Hits(area, keepOut) || Hits(area, taken)) continue;
            spots[i] = new(true, Side.None, default, 0);
            taken.Add(area);
        }
        foreach (int i in order)
        {
            if (!spots[i].Head) continue;
            var pin = pins[i];
            var sides = Tries[(int)(pin.Preferred == Side.None ? Side.Right : pin.Preferred)];
            foreach (float scale in (ReadOnlySpan<float>)[1, Shrunk])
            {
                foreach (var side in sides)
                {
                    var name = NameArea(pin.Head, pin.Name * scale, side, head, gap);
                    if (!Inside(name, screen) || Hits(name, keepOut) || Hits(name, clearOf) || Hits(name, taken)) continue;
                    spots[i] = new(true, side, name, scale);
                    taken.Add(name);
                    goto placed;
                }
            }
            // A plane standing on the pin: the name goes just past it, on the first side where that is near enough.
            foreach (var side in sides)
            {
                var name = NameArea(pin.Head, pin.Name, side, head, gap);
                if (!Past(ref name, side, clearOf, gap, PushReach * head) || !Inside(name, screen) || Hits(name, keepOut) || Hits(name, clearOf) || Hits(name, taken)) continue;
                spots[i] = new(true, side, name, 1);
                taken.Add(name);
                break;
            }
        placed:;
        }
    }

    /// <summary>How far past a plane a name may be pushed from its place beside the head, in heads' radii.</summary>
    const float PushReach = 6;

    /// <summary>Moves a name that lies on a plane out past that plane's edge on its side; false when none is in the way or that is too far.</summary>
    static bool Past(ref Rect name, Side side, ReadOnlySpan<Rect> planes, float gap, float reach)
    {
        foreach (var plane in planes)
        {
            if (!Overlap(name, plane)) continue;
            var moved = side switch
            {
                Side.Right => name with { X = plane.Right + gap },
                Side.Left => name with { X = plane.X - gap - name.Width },
                Side.Above => name with { Y = plane.Top + gap / 2 },
                _ => name with { Y = plane.Y - gap / 2 - name.Height },
            };
            if (MathF.Abs(moved.X - name.X) + MathF.Abs(moved.Y - name.Y) > reach) return false;
            name = moved;
            return true;
        }
        return false;
    }

    /// <summary>The name's rectangle on one side of its head: level with it beside, centred on it above or below.</summary>
    public static Rect NameArea(Vector2 at, Vector2 size, Side side, float head, float gap) => side switch
    {
        Side.Right => new(at.X + head + gap, at.Y - size.Y / 2, size.X, size.Y),
        Side.Left => new(at.X - head - gap - size.X, at.Y - size.Y / 2, size.X, size.Y),
        Side.Above => new(at.X - size.X / 2, at.Y + head + gap / 2, size.X, size.Y),
        _ => new(at.X - size.X / 2, at.Y - head - gap / 2 - size.Y, size.X, size.Y),
    };

    public static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    static bool Inside(Rect area, Rect screen) => area.X >= screen.X && area.Right <= screen.Right && area.Y >= screen.Y && area.Top <= screen.Top;

    static bool Hits(Rect area, ReadOnlySpan<Rect> others)
    {
        foreach (var other in others)
            if (Overlap(area, other)) return true;
        return false;
    }

    static bool Hits(Rect area, List<Rect> others) => Hits(area, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(others));
}
