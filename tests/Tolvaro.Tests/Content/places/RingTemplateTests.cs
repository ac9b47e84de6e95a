/*
 * Opens the carrier scene with the catalogue of one course and casts rays at every ring from the
 * side a flyer comes from, then checks on its own where the first node of the course lies. Both
 * theories run once for each number in Courses and take their geometry from CarrierWorld.
 */
using Tolvaro.Content.Rings;

namespace Tolvaro.Tests.Content;

/// <summary>Every ring of every course is met where it is seen, never crashes the fighter, and the courses start beyond the carrier.</summary>
public sealed class RingTemplateTests
{
    public static TheoryData<int> Courses => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Courses))]
    public void Each_ring_of_the_course_is_met_through_its_opening_and_only_by_ring_tagged_parts(int course)
    {
        using var session = new Session(new() { Catalogue = CarrierWorld.Catalogue(course) }).Open(CarrierWorld.Scene);
        var (positions, angles) = CarrierWorld.Course(course);
        for (int i = 0; i < positions.Length; i++)
        {
            var turn = Turn.FromAngles(angles[i].X, angles[i].Y, angles[i].Z);
            var forward = Vector3.Transform(Vector3.UnitZ, turn);
            // Centre, 18 to the side and 18 down in the ring's own axes; turning the offsets with
            // the ring keeps them in its opening however it is tilted.
            foreach (var offset in (Vector3[])[Vector3.Zero, new(18, 0, 0), new(0, -18, 0)])
            {
                // The start lies 60 back along the ring's forward direction and the cast gets the
                // same 60, so the ray ends at the ring's own plane.
                var from = positions[i] + Vector3.Transform(offset, turn) - forward * 60;
                var hit = Rays.Cast(from, forward, 60, ~0);
                Assert.True(hit != null, $"course {course}, ring {i} at {offset}");
                Assert.Equal(RingTemplates.RingTag, hit.Value.Object.Tag);
            }
        }
        var final = session.Stage.Scene!.Find("finalring")!;
        Assert.NotNull(final.Child(RingTemplates.FinalPart)!.Get<Model>());
        Assert.All(final.Tree(), part => Assert.Equal(RingTemplates.RingTag, part.Tag));
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_course_begins_past_the_point_where_the_player_takes_over(int course)
    {
        var first = CarrierWorld.FirstNode(course);
        Assert.True(first.Z >= 500, $"course {course} begins at {first}");
        // FighterSceneTests allows the same heights, 100 to 140, at the hand-over; change both
        // together.
        Assert.InRange(first.Y, 100, 140);
    }
}
