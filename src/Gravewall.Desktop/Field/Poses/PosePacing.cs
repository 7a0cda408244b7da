namespace Gravewall.Desktop.Field.Poses;

/// <summary>
/// Keeps what the frames spend on poses to an allowance a frame. A pose is begun only while the frame has some of its
/// allowance left, and what the frame spends beyond it, the frames after pay off before they begin another: a frame that
/// overran is followed by frames that render nothing, so that any run of frames spends at most the run's allowance, what
/// was owed at its start and the dearest one pose.
/// </summary>
internal sealed class PosePacing(TimeSpan allowance)
{
    /// <summary>What this frame has spent so far.</summary>
    public TimeSpan Spent { get; private set; }

    /// <summary>What earlier frames spent beyond their allowance and this one still has to pay off.</summary>
    public TimeSpan Debt { get; private set; }

    /// <summary>Whether a pose may be begun: the frame has some of its allowance left once the debt is paid.</summary>
    public bool HasRoom => Debt + Spent < allowance;

    public void Spend(TimeSpan cost) => Spent += cost;

    /// <summary>Carries what the frame spent beyond its allowance to the next, or what the debt left of it.</summary>
    /// <param name="isUnseen">Nobody saw the frame, so nothing is carried: a loading screen hid the field.</param>
    public void EndFrame(bool isUnseen = false)
    {
        var owed = Debt + Spent - allowance;
        (Debt, Spent) = (isUnseen || owed < TimeSpan.Zero ? TimeSpan.Zero : owed, TimeSpan.Zero);
    }
}
