/*
 * Spawns pooled icons at a point and runs one routine that takes the whole burst through its
 * stages: wait, pop, hover, flight and return to the pool. The icons start with a scale of 0, so
 * they stay unseen until Play pops them. Play holds the list and despawns the icons when their
 * flight ends.
 */
namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>Plays bursts of icons that pop out where a reward came from and fly to its counter. It only shows the gain.</summary>
public sealed class SpawnCollectAnim : Component
{
    private const float PopSeconds = 0.2f;
    private const float HoverSeconds = 0.35f;
    private const float FlightSeconds = 0.5f;
    private const int Scatter = 150;

    /// <summary>Every icon waits the same <paramref name="delayEachSpawn"/>, so all pop together.</summary>
    public void SpawnCollectAnimation(
        Sprite? sprite, int num, Node destination, Node holder, Vec3 position, float delayEachSpawn, int min, int max)
    {
        var icons = new List<Node>();
        for (var left = Math.Clamp(num, min, max); left > 0; left--)
        {
            var icon = Pool.Spawn(WidgetAssets.CollectIcon, holder, position).Scaled(0);
            icon.Get<UIImage>().Sprite = sprite;
            icons.Add(icon);
        }

        if (icons.Count > 0)
            StartRoutine(Play(icons, position, destination, delayEachSpawn));
    }

    private static IEnumerator<Wait> Play(List<Node> icons, Vec3 origin, Node destination, float delay)
    {
        yield return Wait.Seconds(delay);
        icons.ForEach(icon => Pop(icon, origin));

        // This wait starts along with the pop, so the icons rest for 0.15 seconds after their 0.2
        // seconds of movement.
        yield return Wait.Seconds(HoverSeconds);
        // The goal is read after the hover, as the destination may have moved or gone by then;
        // without one the icons gather where they began.
        var goal = destination.IsGone() ? origin : destination.Position;
        foreach (var icon in icons)
        {
            icon.ScaleTo(1, FlightSeconds).Eased(Ease.InQuad);
            icon.MoveTo(goal, FlightSeconds).Eased(Ease.InOutQuad);
        }

        yield return Wait.Seconds(FlightSeconds);
        icons.ForEach(icon => icon.Despawn());
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_COLLECT_COIN);
        if (!destination.IsGone())
            Tween.Sequence(destination, destination.ScaleTo(1.2f, 0.1f), destination.ScaleTo(1, 0.1f));
    }

    private static void Pop(Node icon, Vec3 origin)
    {
        var random = Rng.Cosmetic;
        Tween.Sequence(icon,
            icon.ScaleTo(random.Between(1.7f, 1.9f), PopSeconds / 2),
            icon.ScaleTo(random.Between(1.4f, 1.7f), PopSeconds / 2));
        icon.TurnBy(new Vec3(0, 0, random.Next(-20, 20)), PopSeconds);

        var way = new Vec3(random.Next(-Scatter, Scatter), random.Next(-Scatter, Scatter), 0);
        var (height, jumps) = (random.Next(10, 100), random.Next(1, 3));
        // The scatter is split evenly over the jumps: with two, the first lands halfway and the
        // second at the full offset, in 0.1 seconds each.
        Tween.Sequence(icon,
            [.. Enumerable.Range(1, jumps)
                .Select(jump => icon.JumpTo(origin + (way * jump / jumps), height, PopSeconds / jumps))]);
    }
}
