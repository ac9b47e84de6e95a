using Tolvaro.Content.Places;
using static Tolvaro.Content.Places.PinLayout;

namespace Tolvaro.Tests.Content;

/// <summary>The rule of the globe's names: none on the cards, none over another name or another pin, the important first.</summary>
public sealed class PinLayoutTests
{
    static readonly Rect Screen = new(0, 0, 800, 480);
    static readonly Rect[] Cards = [new(0, 60, 800, 180)];
    const float Head = 7, Gap = 3;
    static readonly Vector2 Name = new(60, 13);

    static Spot[] Lay(params Pin[] pins) => Lay(Cards, pins);

    static Spot[] Lay(Rect[] keepOut, params Pin[] pins)
    {
        var spots = new Spot[pins.Length];
        Place(pins, [.. Enumerable.Range(0, pins.Length)], keepOut, [], Screen, Head, Gap, spots, []);
        return spots;
    }

    static Pin At(float x, float y, Side side = Side.Right, float width = 60) => new(new(x, y), true, Name with { X = width }, side);

    /// <summary>A pin alone, the important one first: the side its name takes, or none, and whether its head shows.</summary>
    public static TheoryData<string, Pin[], Side, bool> Alone => new()
    {
        { "free, to the right", [At(400, 350)], Side.Right, true },
        { "free, to the left", [At(400, 350, Side.Left)], Side.Left, true },
        { "at the right edge", [At(770, 350)], Side.Left, true },
        { "at both edges, too wide to go beside", [At(400, 350, width: 395)], Side.Above, true },
        { "just above the cards, too wide to go beside", [At(400, 250, width: 395)], Side.Above, true },
        { "on the cards", [At(400, 200)], Side.None, false },
        { "half off the top", [At(400, 476)], Side.None, false },
        { "past the rim", [new(new(400, 350), false, Name, Side.Right)], Side.None, false },
        { "under a more important head", [At(400, 350), At(405, 352)], Side.Right, true },
    };

    [Theory, MemberData(nameof(Alone))]
    public void A_name_goes_where_there_is_room_for_it(string why, Pin[] pins, Side side, bool head)
    {
        var spots = Lay(pins);
        Assert.True((side, head) == (spots[0].Side, spots[0].Head), $"{why}: {spots[0]}");
        if (pins.Length > 1) Assert.False(spots[1].Head, $"{why}: the second head shows.");
    }

    [Fact]
    public void A_less_important_neighbour_moves_shrinks_or_loses_its_name()
    {
        // The second pin's name would lie on the first's; it takes the other side.
        var spots = Lay(At(400, 350), At(480, 352, Side.Left));
        Assert.Equal((Side.Right, Side.Right, 1f), (spots[0].Side, spots[1].Side, spots[1].Scale));
        Assert.False(Overlap(spots[0].Name, spots[1].Name));

        // Hemmed in on every side, the name fits only a little smaller, on the right; hemmed in closer, not at all.
        Rect above = new(350, 308, 100, 30);
        var hemmed = Lay([new(465, 280, 100, 40), new(300, 280, 38, 40), above, new(350, 260, 100, 19.5f)], At(400, 300));
        Assert.Equal((Side.Right, Shrunk), (hemmed[0].Side, hemmed[0].Scale));
        var closer = Lay([new(455, 280, 100, 40), new(300, 280, 45, 40), above, new(350, 260, 100, 22)], At(400, 300));
        Assert.Equal((true, Side.None), (closer[0].Head, closer[0].Side));
    }

    [Fact]
    public void A_name_keeps_clear_of_a_plane_over_the_globe_and_its_head_stays()
    {
        var spots = new Spot[1];
        Place([At(400, 350)], [0], Cards, [new(420, 330, 60, 40)], Screen, Head, Gap, spots, []);
        Assert.Equal((true, Side.Left), (spots[0].Head, spots[0].Side));
        // A plane standing on the pin: the name goes just past it, or nowhere when the plane is too large to pass.
        var plane = new Rect(380, 330, 50, 40);
        Place([At(400, 350)], [0], Cards, [plane], Screen, Head, Gap, spots, []);
        Assert.Equal((true, Side.Right, plane.Right + Gap), (spots[0].Head, spots[0].Side, spots[0].Name.X));
        Place([At(400, 350)], [0], Cards, [new(300, 300, 200, 100)], Screen, Head, Gap, spots, []);
        Assert.Equal((true, Side.None), (spots[0].Head, spots[0].Side));
    }

    [Fact]
    public void However_crowded_no_name_lies_on_the_cards_or_over_another_name_or_head()
    {
        var random = new Random(7);
        for (int round = 0; round < 40; round++)
        {
            var pins = Enumerable.Range(0, 14).Select(_ => new Pin(new(random.Next(0, 800), random.Next(120, 480)), random.Next(5) > 0, new(random.Next(30, 110), 13), (Side)random.Next(1, 3))).ToArray();
            var spots = Lay(pins);
            var heads = spots.Select((spot, i) => (spot, i)).Where(x => x.spot.Head).Select(x => new Rect(pins[x.i].Head.X - Head, pins[x.i].Head.Y - Head, 2 * Head, 2 * Head)).ToList();
            var names = spots.Where(spot => spot.Side != Side.None).Select(spot => spot.Name).ToList();
            var all = heads.Concat(names).ToList();
            // A name is left out only where each of its places meets something.
            for (int i = 0; i < pins.Length; i++)
            {
                if (!spots[i].Head || spots[i].Side != Side.None) continue;
                foreach (var side in new[] { Side.Right, Side.Left, Side.Above, Side.Below })
                {
                    var place = NameArea(pins[i].Head, pins[i].Name, side, Head, Gap);
                    bool blocked = place.X < 0 || place.Right > 800 || place.Y < 0 || place.Top > 480 || Overlap(place, Cards[0]) || all.Any(other => Overlap(place, other));
                    Assert.True(blocked, $"Round {round}: pin {i} lost its name with room on its {side}.");
                }
            }
            for (int a = 0; a < all.Count; a++)
            {
                Assert.False(Overlap(all[a], Cards[0]), $"Round {round}: {all[a]} lies on the cards.");
                Assert.True(all[a].X >= 0 && all[a].Right <= 800 && all[a].Top <= 480, $"Round {round}: {all[a]} leaves the screen.");
                for (int b = a + 1; b < all.Count; b++) Assert.False(Overlap(all[a], all[b]), $"Round {round}: {all[a]} lies over {all[b]}.");
            }
        }
    }
}
