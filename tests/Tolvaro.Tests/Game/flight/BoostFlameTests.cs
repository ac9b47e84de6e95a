/*
 * Drives the boost flame, N2O, through its phases: fade in, stretch, shrink and fade out. The test
 * raises the static flags startAddSpeed and endAddSpeed, lets time pass and reads the tint alpha
 * and local scale of the parts. Phases run one after the other, so each wait is chosen to end
 * inside a phase or well after it.
 */
namespace Tolvaro.Tests.Game.flight;

public class BoostFlameTests
{
    [Fact]
    public void The_flame_fades_in_stretches_and_stays_then_shrinks_to_1_and_fades_out_and_its_head_only_fades()
    {
        // The only goal is 20 km away, so the flight cannot be completed during the test.
        using var session = FighterFixture.Fly(FighterFixture.Task(PlayingMethod.Method.BattleCollectMedal, goals: [new(0, 1000, 20000)]));
        (N2O.startAddSpeed, N2O.endAddSpeed) = (false, false);
        SceneObject Part(string name) => new(name, new Model(null, new Material()));
        SceneObject[] bodies = [Part("body0"), Part("body1")], heads = [Part("head0"), Part("head1")];
        var flame = new N2O { body = bodies, head = heads, scaleSpeed = 4, colorChangeSpeed = 2 };
        Tolvaro.Runtime.Scene.Current.Add(new SceneObject("flame", flame).With([.. bodies, .. heads]));
        float Alpha(SceneObject part) => part.Get<Model>().Material.GetColour(Material.Tint).A;
        session.Step();
        Assert.All([.. bodies, .. heads], part => Assert.Equal(0, Alpha(part)));

        // Alpha 2 a second to 0.5, then the body 4 a second from 1 to 2, where it stays.
        N2O.startAddSpeed = true;
        // 0.2 s at 2 a second gives an alpha of about 0.4, still short of 0.5, so the stretch must
        // not have begun.
        session.Wait(0.2f);
        Assert.InRange(Alpha(bodies[1]), 0.3f, 0.49f);
        Assert.Equal(1, bodies[0].LocalScale.Z);
        session.Wait(0.6f);
        Assert.All([.. bodies, .. heads], part => Assert.Equal(0.5f, Alpha(part)));
        Assert.All(bodies, part => Assert.Equal(new Vector3(1, 1, 2), part.LocalScale));
        Assert.All(heads, part => Assert.Equal(Vector3.One, part.LocalScale));
        // A second request at full length must not stretch the body beyond 2.
        N2O.startAddSpeed = true;
        session.Wait(0.5f);
        Assert.Equal(2, bodies[0].LocalScale.Z);

        // Let go: the body shrinks back to 1, then the flame fades out.
        N2O.endAddSpeed = true;
        // 0.15 s at 4 a second takes the length from 2 to about 1.4. The alpha has to hold at 0.5
        // until the shrink is done.
        session.Wait(0.15f);
        Assert.InRange(bodies[0].LocalScale.Z, 1.2f, 1.6f);
        Assert.Equal(0.5f, Alpha(bodies[0]));
        session.Wait(0.6f);
        Assert.All(bodies, part => Assert.Equal(1, part.LocalScale.Z));
        Assert.All([.. bodies, .. heads], part => Assert.Equal(0, Alpha(part)));

        // A release with the flame already short and clear ends within two frames.
        N2O.endAddSpeed = true;
        session.Step(2);
        Assert.False(flame.isShow || flame.isStretch || flame.isShrink || flame.isHide);
    }
}
