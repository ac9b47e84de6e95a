/*
 * Checks a strip of the screen that reports taps and slides beginning inside it. Make sets the
 * strip to the left half, and the tests send mouse or finger strokes and read the flags after each
 * frame, or gather them through the AfterFrame hook when a passing state matters. Only the press
 * has to be inside: a slide may then leave the strip, while a press outside yields nothing but its
 * release.
 */
namespace Tolvaro.Tests.Widgets;

public class ScreenSlideTests
{
    // The left half of the screen: x 0 to 400.
    static readonly Vector2 In = new(200, 240), Out = new(600, 240);

    /// <summary>
    /// The corners are shares of the screen, so (0.5, 1) puts the right top corner at (400, 480).
    /// </summary>
    static (Bench Bench, ScreenSlide Slide) Make(bool touch)
    {
        var slide = new ScreenSlide { leftBottomPos = Vector2.Zero, rightTopPos = new(0.5f, 1) };
        return (new Bench([new SceneObject("Strip", slide)], touch: touch), slide);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_inside_is_a_hit_and_a_release_is_seen(bool touch)
    {
        var (bench, slide) = Make(touch);
        using var _ = bench;
        if (touch) bench.Touch(0, In, FingerPhase.Began);
        else
        {
            bench.Input.MoveMouse(In);
            bench.Input.SetMouseButton(true);
            bench.Step();
        }
        Assert.True(slide.isEnter);
        Assert.False(slide.isUp);

        if (touch) bench.Touch(0, In, FingerPhase.Ended);
        else
        {
            bench.Input.SetMouseButton(false);
            bench.Step();
        }
        // Hit and release appear in the same frame, and the hold is already over in it.
        Assert.True(slide.isHit && slide.isUp);
        Assert.False(slide.isEnter);

        bench.Step();
        Assert.False(slide.isHit);
        Assert.Equal(!touch, slide.isUp); // the mouse's lasts until the next press inside
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slide_starts_inside_and_may_run_anywhere(bool touch)
    {
        var (bench, slide) = Make(touch);
        using var _ = bench;
        var travelled = Vector2.Zero;
        bench.Session.AfterFrame = () => travelled += slide.isMove ? slide.deltaMove : Vector2.Zero;
        // The third point, x 500, is already outside the strip, yet its movement still counts: the
        // sum must come to the full (400, 0).
        Vector2[] path = [In, In + new Vector2(150, 0), In + new Vector2(300, 20), Out];
        if (touch) bench.Stroke(path);
        else bench.MouseStroke(path);
        Assert.Equal(Out - In, travelled);
        Assert.False(slide.isHit);
        Assert.True(slide.isUp);
        Assert.Equal(Vector2.Zero, slide.deltaMove);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_outside_never_enters_or_slides_but_its_release_is_seen(bool touch)
    {
        var (bench, slide) = Make(touch);
        using var _ = bench;
        var everEntered = false;
        // Gathered over every frame, because a flag that rose briefly in mid-stroke would be
        // missed by a look at the end.
        bench.Session.AfterFrame = () => everEntered |= slide.isEnter || slide.isMove || slide.isHit;
        // Pressed outside but moved and released inside, so the place of the press alone decides.
        Vector2[] path = [Out, In, In + new Vector2(5, 5)];
        if (touch) bench.Stroke(path);
        else bench.MouseStroke(path);
        Assert.False(everEntered);
        Assert.True(slide.isUp);
    }

    [Fact]
    public void With_the_mouse_a_press_outside_moves_from_where_it_is_made_and_a_slide_lost_with_the_focus_ends_there()
    {
        var (bench, slide) = Make(touch: false);
        using var _ = bench;
        // Leaves the pointer's last place at (300, 240). Were it still used as the starting point,
        // the press at (750, 440) would report a slide of (450, 200).
        bench.MouseStroke(In, In + new Vector2(100, 0));
        // The pointer jumps far off and presses at once: the press is where it lands, so nothing has moved.
        bench.Input.MoveMouse(Out + new Vector2(150, 200));
        bench.Input.SetMouseButton(true);
        bench.Step();
        Assert.Equal(Vector2.Zero, slide.deltaMove);
        bench.Input.SetMouseButton(false);
        bench.Step();

        bench.Input.MoveMouse(In);
        bench.Input.SetMouseButton(true);
        bench.Step();
        bench.Input.MoveMouse(In + new Vector2(30, 0));
        bench.Step();
        Assert.True(slide.isMove);
        bench.Input.SetFocus(false);
        bench.Step();
        bench.Input.SetFocus(true);
        // The pointer comes back 60 pixels further on with the slide already ended, so the gap
        // must not show up as movement.
        bench.Input.MoveMouse(In + new Vector2(90, 0));
        bench.Step(2);
        Assert.False(slide.isMove || slide.isEnter || slide.isHit);
        Assert.Equal(Vector2.Zero, slide.deltaMove);
    }

    [Fact]
    public void A_finger_that_moves_a_third_of_a_pixel_slides_and_a_second_finger_is_ignored()
    {
        var (bench, slide) = Make(touch: true);
        using var _ = bench;
        // The finger is back where it started when it lifts, but having slid at all rules out the
        // hit.
        bench.Stroke(In, In + new Vector2(0.33f, 0), In);
        Assert.False(slide.isHit);

        bench.Step();
        bench.Touch(0, In, FingerPhase.Began);
        bench.Touch(1, In + new Vector2(50, 0), FingerPhase.Began);
        // Both moves fall in one frame. The first finger goes 40 pixels, far more than the third
        // of a pixel that slid above, yet with two down there is no slide and only the hold
        // remains.
        bench.Input.Touch(0, In + new Vector2(40, 0), FingerPhase.Moved);
        bench.Touch(1, In + new Vector2(90, 0), FingerPhase.Moved);
        Assert.False(slide.isMove);
        Assert.True(slide.isEnter);
    }

    /// <summary>
    /// The strip spans x 0 to 400 and y 0 to 480. Two opposite corners are inside, and one pixel
    /// past the right or bottom edge is out; the overload with depth must agree.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(400, 480, true)]
    [InlineData(401, 240, false)]
    [InlineData(200, -1, false)]
    public void The_rectangle_includes_its_edges(float x, float y, bool inside)
    {
        var (bench, slide) = Make(touch: false);
        using var _ = bench;
        Assert.Equal(inside, slide.IsPosIn(new Vector2(x, y)));
        Assert.Equal(inside, slide.IsPosIn(new Vector3(x, y, 7)));
    }
}
