using Gravewall.Desktop.Field.Poses;

namespace Gravewall.Game.Tests.Desktop;

public sealed class PosePacingTests
{
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(1.5);

    /// <summary>
    /// Poses of 4 ms, each begun whenever a frame has room: a frame that overran is followed by frames that begin none until
    /// it is paid off, and every run of frames spends at most its allowance, what was owed at its start and one pose.
    /// </summary>
    [Fact]
    public void A_frame_that_overran_is_followed_by_frames_that_render_nothing_until_it_is_paid_off()
    {
        var pacing = new PosePacing(Allowance);
        var pose = TimeSpan.FromMilliseconds(4);
        List<double> spent = [];
        for (var frame = 0; frame < 120; frame++)
        {
            while (pacing.HasRoom)
                pacing.Spend(pose);
            spent.Add(pacing.Spent.TotalMilliseconds);
            pacing.EndFrame();
        }

        // What 4 ms owes beyond its frame's 1.5 takes one or two frames to pay off; what a frame leaves unspent is not kept.
        Assert.Equal([4, 0, 4, 0, 0, 4, 0, 0, 4, 0], spent.Take(10));
        for (var length = 1; length <= 60; length++)
        {
            for (var first = 0; first + length <= spent.Count; first++)
                Assert.True(spent.Skip(first).Take(length).Sum() <= (length * 1.5) + 4 + 1e-9, $"{first}, {length}");
        }
    }

    [Fact]
    public void A_frame_that_nobody_saw_leaves_nothing_owed()
    {
        var pacing = new PosePacing(Allowance);
        pacing.Spend(TimeSpan.FromMilliseconds(30));
        pacing.EndFrame(isUnseen: true);
        Assert.True(pacing.HasRoom);

        pacing.Spend(TimeSpan.FromMilliseconds(30));
        pacing.EndFrame();
        Assert.Equal(TimeSpan.FromMilliseconds(28.5), pacing.Debt);
        Assert.False(pacing.HasRoom);
    }
}
