/*
 * Checks the airliner's gauges by writing a value into the plane and reading back the needle,
 * figures or tape. Each test opens a flight with Fly, disables the plane through Frozen so that
 * its own step cannot change the value, and runs a few frames for the gauges to follow. The speed
 * and altitude tests then click the view button, because the tapes belong to the second view.
 */
using Tolvaro.Tests.Game.flight;
using static Tolvaro.Tests.Game.hud.HudFixture;

namespace Tolvaro.Tests.Game.hud;

/// <summary>The instruments read the plane, and their faces agree with their needles and tapes.</summary>
public class GaugeTests
{
    /// <summary>
    /// The needle turns -0.75 degrees for each unit of speed, so 100 gives -75. The figures are the
    /// speed times 3.6, padded to four digits: 100 gives 0360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0000")]
    [InlineData(100, -75, "0360")]
    [InlineData(250, -187.5f, "0900")]
    public void The_speed_needle_and_tape_show_the_planes_speed(float speed, float needle, string text)
    {
        using var session = Fly(line: 1);
        var plane = Frozen();
        plane.fly_speed = speed;
        session.Step(6);
        var hub = Hub;
        // Angles are compared within 0 to 360, so -75 is looked for as 285.
        Assert.Equal(Wrap(needle), hub.uispeedfirst!.pointer!.LocalAngles.Z, 0.01f);
        // The face's figures lie where the needle points for that speed.
        Assert.Equal(Wrap(Kit.NeedleAngle(DialScale.Airspeed, 225, speed * 3.6f)), Wrap(needle), 0.01f);

        session.Click(Hud.changeVisionBt!);
        session.Step(6);
        Assert.Equal(text, hub.uispeedsecond!.speed!.Text);
        Assert.Equal(speed * 3.6f, TapeReading(hub.uispeedsecond.Object, 1440), 0.5f);
    }

    /// <summary>
    /// The figures drop the fraction and do not round: 85.9 shows as 0085.
    /// </summary>
    [Theory]
    [InlineData(85.9f, "0085")]
    [InlineData(1234.5f, "1234")]
    public void The_altitude_figures_and_tape_show_the_planes_height(float height, string text)
    {
        using var session = Fly(line: 1);
        var plane = Frozen();
        plane.plane_height = height;
        session.Step(5);
        Assert.Equal(text, Hub.uialtitudefirst!.height!.Text);
        session.Click(Hud.changeVisionBt!);
        session.Step(5);
        Assert.Equal(text, Hub.uiheightsecond!.height!.Text);
        Assert.Equal(height, TapeReading(Hub.uiheightsecond.Object, 3000), 0.5f);
    }

    /// <summary>
    /// The needle sweeps 335 degrees from 205 at full up to 540 at empty, which is 180 again. Half
    /// a tank lies midway at 372.5, that is 12.5.
    /// </summary>
    [Theory]
    [InlineData(1, 205)]
    [InlineData(0, 180)]
    [InlineData(0.5f, 12.5f)]
    public void The_fuel_needle_runs_from_full_to_empty_as_its_face_is_marked(float fraction, float angle)
    {
        using var session = Fly(line: 1);
        var plane = Frozen();
        Hud.hasHintAddOil = true; // no refuel offer over the gauges
        plane.oil = plane.maxOil * fraction;
        session.Step();
        float shown = Hub.uioil!.oilPointer!.LocalAngles.Z;
        Assert.Equal(angle, shown, 0.1f);
        Assert.Equal(Wrap(Kit.NeedleAngle(DialScale.Fuel, 0, fraction)), shown, 0.1f);
    }

    [Fact]
    public void The_bank_dial_leans_with_the_plane_and_the_reticle_leaves_its_rest_with_pitch_and_bank()
    {
        using var session = Fly(line: 1);
        var plane = Frozen();
        var reticle = Hub.uireticle!;
        var rest = reticle.Object.LocalPosition;
        // Up in the air, where a leaning wing meets nothing.
        plane.Object.PutAt(plane.Object.Position + new Vector3(0, 500, 0));
        // A pitch of 350 is ten degrees short of level. Ten degrees of pitch and ten of bank each
        // shift the reticle by 0.125.
        plane.Object.Angles = new(350, 0, 10);
        session.Step(3);
        Assert.Equal(10, Hub.uialtitudefirst!.dial!.LocalAngles.Z, 0.01f);
        Assert.Equal(rest.Y + 0.125f, reticle.Object.LocalPosition.Y, 0.001f);
        Assert.Equal(rest.X - 0.125f, reticle.Object.LocalPosition.X, 0.001f);

        session.Click(Hud.pauseBt!);
        session.Click(UIPause.instance!.retry!);
        // Retrying levels pitch and bank but keeps the heading.
        Assert.Equal(Vector3.Zero with { Y = FlightFixture.Plane.Object.Angles.Y }, FlightFixture.Plane.Object.Angles);
        Assert.Equal(rest, reticle.Object.LocalPosition);
    }

    /// <summary>The airliner holds still, so that only the test sets what the instruments read.</summary>
    static PassengerPlane Frozen()
    {
        var plane = FlightFixture.Plane;
        plane.Enabled = false;
        return plane;
    }

    /// <summary>The value of the tape's figures at the middle of its window, where the read-out box stands.</summary>
    static float TapeReading(SceneObject tape, float tapeMax)
    {
        var picture = tape.Get<Picture>();
        var area = picture.Area;
        // The clip is given in fractions of the screen, so it is scaled by the screen's height
        // before it is set against the picture's area. The tape must have a clip, or reading its
        // value throws.
        float middle = (picture.Clip!.Value.Y + picture.Clip.Value.Height / 2) * Screen.Height;
        // The tape is linear from 0 at its lower edge to tapeMax at its upper one: a window
        // halfway up a 1440 tape reads 720.
        return (middle - area.Y) / area.Height * tapeMax;
    }

    /// <summary>
    /// The remainder keeps the sign of a negative angle in C#, hence the added turn: -75 becomes
    /// 285, and 360 becomes 0.
    /// </summary>
    static float Wrap(float angle) => (angle % 360 + 360) % 360;
}
