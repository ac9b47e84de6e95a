/*
 * Renders the carrier's world from several camera positions, saves each picture as a PNG and
 * checks by colour that the deck, the first ring and a blast differ from what lies beside them.
 * Shot moves the main camera, steps the session and renders. AssertStandsOut projects its points
 * through whatever camera pose is current, so it must follow its own Shot before the next one
 * moves the camera.
 */
using Ship = Tolvaro.Content.Carrier.Carrier;
using Tolvaro.Tests.Desktop;

namespace Tolvaro.Tests.Content;

/// <summary>The fighter's world as the player sees it: the carrier at the start and from afar, a ring course ahead, targets and a blast.</summary>
public sealed class CarrierPictureTests
{
    static Bitmap Shot(Session session, OffscreenView view, string name, Vector3 from, Vector3 at, int steps = 1)
    {
        var camera = Camera.Main!.Object;
        camera.Position = from;
        camera.Angles = Turn.AnglesAlong(at - from);
        session.Step(steps);
        var picture = view.Render(session.Stage);
        File.WriteAllBytes(Sheets.PathOf(name + ".png"), FrameCapture.Png(picture));
        return picture;
    }

    [Fact]
    public void The_carrier_the_course_and_the_targets_stand_out_from_the_sea()
    {
        _ = Display.Name;
        using var session = new Session(new() { Catalogue = CarrierWorld.Catalogue() }).Open(CarrierWorld.Scene);
        using var view = new OffscreenView(800, 480);
        var start = Ship.StartPosition;

        Shot(session, view, "carrier-chase", start + new Vector3(0, 7, -24), start + new Vector3(0, 2, 30));
        var far = Shot(session, view, "carrier-far", new(-420, 140, -620), new(0, 25, -60));
        AssertStandsOut(far, new(Ship.DeckCentreX, Ship.DeckTop, -60), new(Ship.DeckCentreX - 300, 0, -60), "the deck");
        Shot(session, view, "carrier-bow", new(160, 60, 320), new(0, 30, -60));
        var rings = Shot(session, view, "ring-course", new(0, 122, 450), new(0, 120, 1500));
        var firstRing = CarrierWorld.Course(1).Positions[0];
        // Samples the ring's rim, since its centre is open, against a point 90 m from the centre
        // at the same height.
        AssertStandsOut(rings, firstRing + new Vector3(Tolvaro.Content.Rings.RingTemplates.RingRadius, 0, 0), firstRing + new Vector3(90, 0, 0), "the first ring");

        var target = CarrierWorld.Targets[0];
        var rocket = Assets.Create(RocketTemplates.Rocket)!;
        session.Stage.Scene!.Add(rocket);
        var eye = target + new Vector3(260, 90, -420);
        // The rocket is placed by hand at each step, moving by (-3, 0, 12), the direction it is
        // turned to. The blast starts at i = 12, so it has eight steps here and one more in Shot
        // before the picture is taken.
        for (int i = 0; i < 20; i++)
        {
            rocket.Position = eye + new Vector3(-20 - i * 3, -20, 60 + i * 12);
            rocket.Angles = Turn.AnglesAlong(new(-3, 0, 12));
            if (i == 12) session.Stage.Scene.Find("FXManager")!.Get<FXManager>().play(FXManager.ParticleType.ExplodeOnRocket, target + new Vector3(0, 50, 0));
            session.Step();
        }
        var targets = Shot(session, view, "targets-blast", eye, target + new Vector3(0, 30, 0));
        AssertStandsOut(targets, target + new Vector3(0, 50, 0), target + new Vector3(0, 50, 0) + new Vector3(-260, 0, 0), "the blast");
    }

    /// <summary>The picture at a point differs plainly from the picture at another point beside it, in the current camera.</summary>
    static void AssertStandsOut(Bitmap picture, Vector3 point, Vector3 beside, string what)
    {
        static Colour At(Bitmap picture, Vector3 world)
        {
            var screen = Camera.Main!.ToScreen(world);
            // Screen Y counts up from the bottom and picture rows count down, so Y is flipped;
            // taking off 2 centres the 4 by 4 patch. In a picture 480 high, screen point (400,
            // 100) samples from (398, 378). Nothing is scaled, so the screen and the picture must
            // be the same size.
            return picture.Average((int)screen.X - 2, picture.Height - (int)screen.Y - 2, 4, 4);
        }
        Colour a = At(picture, point), b = At(picture, beside);
        float difference = MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
        // The three channel differences are summed: 0.06 in each gives 0.18 and passes.
        Assert.True(difference > 0.15f, $"{what}: {a} against {b}");
    }
}
