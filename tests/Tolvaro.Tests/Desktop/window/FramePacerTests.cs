namespace Tolvaro.Tests.Desktop;

public sealed class FramePacerTests
{
    const double Frame = 1.0 / 60;

    [Theory]
    // the time between pictures, then the frames each picture gets
    [InlineData(1.0, new[] { 1, 1, 1, 1, 1, 1 })] // a 60 Hz display
    [InlineData(2.0, new[] { 2, 2, 2, 2 })] // 30 Hz
    [InlineData(0.5, new[] { 0, 1, 0, 1, 0, 1 })] // 120 Hz: every other picture
    [InlineData(10.0, new[] { 4, 4, 4 })] // a very slow machine gets at most four frames a picture
    public void Frames_follow_the_time_that_passed(double framesApart, int[] expected)
    {
        var pacer = new FramePacer();
        Assert.Equal(expected, expected.Select(_ => pacer.Due(framesApart * Frame)));
    }

    [Fact]
    public void A_display_that_drifts_around_the_frame_rate_still_gets_one_frame_a_picture()
    {
        var pacer = new FramePacer();
        var wobble = new[] { 0.0004, -0.0003, 0.0005, -0.0005, 0.0001, -0.0004 };
        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(1, pacer.Due(Frame + wobble[i % wobble.Length])));
    }

    [Fact]
    public void A_fast_machine_waits_for_the_rest_of_the_frame()
    {
        var pacer = new FramePacer();
        Assert.Equal(0, pacer.Due(0.004));
        Assert.Equal(Frame - 0.004, pacer.UntilNext, 6);
        Assert.Equal(1, pacer.Due(pacer.UntilNext));
    }
}
