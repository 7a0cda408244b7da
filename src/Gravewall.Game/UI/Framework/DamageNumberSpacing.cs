namespace Gravewall.Game.UI.Framework;

/// <summary>
/// Keeps a canvas's damage numbers from running together, so that "56" beside "48" never reads "5648": a new number takes the
/// first free place at or above its hit, a line up or half a number aside at a time, and where a spot is crowded the
/// oldest number there gives way.
/// </summary>
public sealed class DamageNumberSpacing
{
    /// <summary>Places tried above the hit before the oldest in the way is made to give way.</summary>
    private const int MostTries = 6;

    /// <summary>The air kept free around a number, in its own heights.</summary>
    private const float Margin = 0.12f;

    /// <summary>
    /// The numbers placed, each with the use of the pooled text that showed it: a text that has gone back to the pool may
    /// already be out again as something else, such as a heal, which is neither in the way nor this one's to move.
    /// </summary>
    private readonly List<(UIFloatingText Text, Owner Use)> _shown = [];

    // Kept between calls, since a busy battle places eight numbers a frame.
    private List<UIFloatingText> _inTheWay = [], _oldestInTheWay = [];

    /// <summary>The point the number should stand on.</summary>
    public Vec2 Place(Vec2 hit, string content, int size)
    {
        _shown.RemoveAll(static shown => !shown.Use.IsAlive);
        var box = UIFloatingText.FreshBoundsAt(hit, content.Length, size);
        var margin = box.Height * Margin;
        var (oldestPoint, oldestAge) = (hit, -1f);
        _oldestInTheWay.Clear();
        for (var attempt = 0; attempt < MostTries; attempt++)
        {
            // Straight up, then up and aside by turns, so that a stream of hits on one zombie climbs in a loose zigzag.
            var aside = attempt == 0 ? 0 : (attempt % 2 == 0 ? 1 : -1) * box.Width * 0.35f;
            var point = OnScreen(hit + new Vec2(aside, attempt * (box.Height + margin) * 0.75f), box.Width / 2);
            FindInTheWay(Moved(box, point - hit), margin);
            if (_inTheWay.Count == 0)
                return point;

            // Failing a free place, the one whose numbers are all the oldest.
            var youngest = float.MaxValue;
            foreach (var text in _inTheWay)
                youngest = Math.Min(youngest, text.Age);
            if (youngest > oldestAge)
            {
                (oldestPoint, oldestAge) = (point, youngest);
                (_oldestInTheWay, _inTheWay) = (_inTheWay, _oldestInTheWay);
            }
        }

        foreach (var text in _oldestInTheWay)
            text.GiveWay();
        _shown.RemoveAll(static shown => !shown.Use.IsAlive);
        return oldestPoint;
    }

    public void Add(UIFloatingText text) => _shown.Add((text, text.Owner));

    /// <summary>A hit at the road's edge still has its number whole in view.</summary>
    private static Vec2 OnScreen(Vec2 point, float halfWidth) =>
        point with { X = Math.Clamp(point.X, halfWidth, Math.Max(halfWidth, Screen.Width - halfWidth)) };

    private static Rect Moved(Rect box, Vec2 by) => new(box.Min + by, box.Max + by);

    private void FindInTheWay(Rect box, float margin)
    {
        var grown = new Rect(box.Min - new Vec2(margin), box.Max + new Vec2(margin));
        _inTheWay.Clear();
        foreach (var (text, _) in _shown)
        {
            if (!grown.Intersect(text.Bounds).IsEmpty)
                _inTheWay.Add(text);
        }
    }
}
