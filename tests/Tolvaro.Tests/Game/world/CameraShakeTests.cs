/*
 * Runs the picture shake in a scene of one camera and one disabled fighter, without a host. The
 * tests set the fighter's flags by hand, let the session step or wait, and read the camera's
 * viewport, which is Rect.Unit at rest, together with currentShakeSpeed. The fighter and the frame
 * step are handed over in statics, so each test makes its own Shaking and disposes it at the end.
 */
using Tolvaro.Tests.Game.data;

namespace Tolvaro.Tests.World;

public class CameraShakeTests
{
    sealed class Shaking : IDisposable
    {
        public readonly Session Session;
        public readonly BattlePlane Plane;
        public readonly UICameraShake Shake;
        public Camera View => Shake.Object.Get<Camera>();

        public Shaking()
        {
            var catalogue = DataFixture.Catalogue(_ => { });
            // Both locals are filled only when the scene's factory runs, so they may be read only
            // after Open.
            BattlePlane? plane = null;
            UICameraShake? shake = null;
            catalogue.AddScene("shake", () =>
            [
                new SceneObject("camera", new Camera { IsMain = true }, shake = new UICameraShake { leftRightRange = new(-0.01f, 0.01f), bottomTopRange = new(-0.01f, 0.01f), maxShakeSpeed = 0.2f, changeSpeed = 1 }),
                new SceneObject("fighter", plane = new BattlePlane { Enabled = false }),
            ]);
            Session = new Session(new SessionOptions { WithHost = false, Catalogue = catalogue, Profile = new Dictionary<string, object>() });
            Session.Boot();
            Session.Open("shake");
            (Plane, Shake) = (plane!, shake!);
            BattlePlane.instance = Plane;
            GameManager.deltaTime = 1 / 60f;
        }

        public void Dispose()
        {
            Session.Dispose();
            // The flight's statics outlive the scene; the next test starts without this one's fighter and step.
            (BattlePlane.instance, GameManager.deltaTime, GameManager.gameOver) = (null, 0, false);
        }
    }

    [Fact]
    public void The_boost_shakes_the_picture_up_to_its_top_speed_and_letting_go_brings_it_to_rest()
    {
        using var shaking = new Shaking();
        var (plane, shake) = (shaking.Plane, shaking.Shake);
        plane.isAutoMove = false;
        shaking.Session.Step();
        Assert.Equal(Rect.Unit, shaking.View.Viewport);

        plane.isAdd_speed = true;
        shaking.Session.Wait(1);
        Assert.Equal(0.2f, shake.currentShakeSpeed, 1e-4f);
        var viewport = shaking.View.Viewport;
        // A picture at rest could lie within this range too; the next check proves that it has
        // moved.
        Assert.InRange(viewport.X, -0.01f, 0.01f);
        Assert.NotEqual(Rect.Unit, viewport);

        plane.isAdd_speed = false;
        shaking.Session.Wait(0.5f);
        Assert.Equal(Rect.Unit, shaking.View.Viewport);
        Assert.Equal(0, shake.currentShakeSpeed);
    }

    [Fact]
    public void The_take_off_run_never_shakes_and_the_end_of_the_course_freezes_the_picture_until_a_reset()
    {
        using var shaking = new Shaking();
        var (plane, shake) = (shaking.Plane, shaking.Shake);
        // isAutoMove is left as the plane starts with it, and the boost alone must not shake;
        // clearing it below lets the same boost through.
        plane.isAdd_speed = true;
        shaking.Session.Wait(0.5f);
        Assert.Equal(0, shake.currentShakeSpeed);

        plane.isAutoMove = false;
        shaking.Session.Wait(0.5f);
        Assert.True(shake.currentShakeSpeed > 0);
        plane.hasEnd = true;
        shaking.Session.Step();
        var frozen = shaking.View.Viewport;
        // Letting go otherwise brings rest within half a second, so a whole second without change
        // shows that the picture is held.
        plane.isAdd_speed = false;
        shaking.Session.Wait(1);
        Assert.Equal(frozen, shaking.View.Viewport);

        shake.reset();
        Assert.Equal((Rect.Unit, 0f), (shaking.View.Viewport, shake.currentShakeSpeed));
    }
}
