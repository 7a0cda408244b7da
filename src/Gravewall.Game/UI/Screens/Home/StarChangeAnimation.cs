namespace Gravewall.Game.UI.Screens.Home;

/// <summary>
/// Pops up the stars earned since the last visit in the middle of the screen, and flies them into the star box.
/// </summary>
public sealed class StarChangeAnimation(Node starRewardBox) : UIComponent
{
    private const float StarSize = 72;
    private const float RestScale = 2;
    private const float PopSeconds = 0.1f;
    private const float SpreadSeconds = 0.2f;
    private const float PulseSeconds = 0.05f;
    private const float PulseScale = 1.2f;

    private int _ticksDue;

    public void Load()
    {
        var stars = SaveManager.Instance.Data.StarData;
        var total = SaveGameHelper.GetTotalStar();
        SpawnStar(total - stars.LastTotalStar);
        stars.LastTotalStar = total;
    }

    /// <summary>However many there are, they appear within one second.</summary>
    public void SpawnStar(int num)
    {
        if (num <= 0)
            return;

        var stars = Enumerable.Range(0, num)
            .Select(_ => Node.Add(Icon("star", StarSize).CentredAt(Anchor.Centre).Inactive())).ToList();
        for (var i = 0; i < num; i++)
        {
            var (star, offset) = (stars[i], OffsetOf(i, num));
            After((float)i / num, () => Appear(star, offset));
        }

        // They leave together once the last has popped up and spread out.
        After(((num - 1f) / num) + SpreadSeconds, () => stars.ForEach(FlyIn));
    }

    /// <summary>For trying the animation.</summary>
    public void Test() => SpawnStar(100);

    protected override Node Build() => Stack().Named("Stars").Fill();

    private static Vec2 OffsetOf(int index, int count) => (count, index) switch
    {
        (2, 0) => new(50, 0),
        (2, 1) => new(-50, 0),
        (3, 0) => new(0, 25),
        (3, 1) => new(-50, -25),
        (3, 2) => new(50, -25),
        (_, 0) => Vec2.Zero,
        _ => new(Rng.Cosmetic.Next(-50, 50), Rng.Cosmetic.Next(-50, 50)),
    };

    private static void Appear(Node star, Vec2 offset)
    {
        star.Scaled(0).IsActive = true;
        Tween.Sequence(star, star.ScaleTo(Rng.Cosmetic.Between(1.9f, 2.3f), PopSeconds), star.ScaleTo(RestScale, PopSeconds));
        star.MoveTo(star.Position + offset.WithZ(), SpreadSeconds);
        star.TurnBy(new Vec3(0, 0, Rng.Cosmetic.Next(-20, 20)), SpreadSeconds);
    }

    private static float FlightTime() => Rng.Cosmetic.Between(0.25f, 0.4f);

    private void FlyIn(UIImage star) =>
        After(FlightTime(), () => star.MoveTo(starRewardBox.Position, FlightTime()).Eased(Ease.InQuad).Then(() => Arrive(star)));

    private void Arrive(Node star)
    {
        starRewardBox.KillTweens();
        Tween.Sequence(starRewardBox, starRewardBox.ScaleTo(PulseScale, PulseSeconds), starRewardBox.ScaleTo(1, PulseSeconds));
        star.Destroy();
        if (_ticksDue++ == 0)
            StartRoutine(CountIn());
    }

    /// <summary>One tick a frame, so that two stars landing together are still heard as two.</summary>
    private IEnumerator<Wait> CountIn()
    {
        for (; _ticksDue > 0; _ticksDue--)
        {
            AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_COUNTING_STAR);
            yield return Wait.NextFrame;
        }
    }
}
