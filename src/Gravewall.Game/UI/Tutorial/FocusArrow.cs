namespace Gravewall.Game.UI.Tutorial;

/// <summary>The focus mark: two rings round the target and a hand that taps it, and never over the target's words.</summary>
public sealed class FocusArrow : UIComponent
{
    /// <summary>The side of the hand's picture, and how much larger its pulse makes it.</summary>
    private const float HandSize = 220;

    private const float HandPulse = 1.12f;

    /// <summary>From the target's centre to the hand's at the nearest, which puts the fingertip at the inner ring.</summary>
    private const float HandDistance = 165;

    /// <summary>The furthest that words push the hand out, beyond which it would seem to point at something else.</summary>
    private const float FurthestHand = 420;

    /// <summary>How far the hand moves out at a time while it would still cover words.</summary>
    private const float HandStep = 5;

    /// <summary>Across the hand's axis, which puts the finger, not the middle of the palm, in line with the target.</summary>
    private const float HandShift = 10;

    /// <summary>Degrees that the hand leans in from the side, so that it comes at a label from its corner.</summary>
    private const float HandLean = 35;

    private UIImage _handIcon = null!;

    public UIImage circle1 { get; } = Icon(Skins.Ring, 190).Tinted(Palette.Primary.Light);

    public UIImage circle2 { get; } = Icon(Skins.Ring, 150).Tinted(Palette.Primary.Base, 0.6f);

    public Node hand { get; private set; } = null!;

    /// <summary>The button that the mark is on.</summary>
    public UIButton? Target { get; set; }

    /// <summary>The hand's picture on the screen, where it is now, at the top of its pulse.</summary>
    public TurnedRect HandBox
    {
        get
        {
            var toScreen = _handIcon.Node.LocalToWorld;
            var centre = Vec2.Transform(_handIcon.Rect.LocalBounds.Centre, toScreen);
            var roll = float.RadiansToDegrees(MathF.Atan2(toScreen.M12, toScreen.M11));
            return new TurnedRect(centre, new Vec2(HandSize * HandPulse * hand.WorldScale.X), roll);
        }
    }

    /// <summary>
    /// Puts the rings on <paramref name="point"/>, and has the hand come at it from below, where a title or a heading is
    /// seldom found, and from above only where the screen's edge leaves it no room; from the side nearer the middle unless
    /// only the other side lets it come near without covering any of the <paramref name="words"/>.
    /// </summary>
    public void PointAt(Vec2 point, IReadOnlyList<Rect> words)
    {
        Node.Position = point.WithZ();
        var lean = point.X < Screen.Width / 2 ? HandLean : -HandLean;
        (float Roll, float Distance)? chosen = null;
        foreach (var roll in (ReadOnlySpan<float>)[lean, -lean, 180 - lean, 180 + lean, 180])
        {
            var distance = Approach(point, roll, words);
            var box = HandBoxAt(point, roll, distance);
            if (box.Bounds.Intersect(Screen.Bounds) != box.Bounds)
                continue;

            chosen ??= (roll, distance);
            if (!Covers(box, words))
            {
                chosen = (roll, distance);
                break;
            }
        }

        var (handRoll, handDistance) = chosen ?? (lean, HandDistance);
        hand.Turned(roll: handRoll);
        _handIcon.Rect.Offset = new Vec2(HandShift, -handDistance);
    }

    protected override Node Build() =>
        Stack(
            circle1.With(new ScalingUI(scaleTo: 1.25f)),
            circle2.With(new ScalingUI(scaleTo: 0.85f)),
            hand = Stack(_handIcon = Icon("hand", HandSize).CentredAt(Anchor.Centre, HandShift, -HandDistance)
                .With(new ScalingUI(scaleTo: HandPulse))).Size(1))
        .Named(nameof(FocusArrow)).Size(1);

    /// <summary>The nearest that the hand comes at this roll without covering a word, or else the furthest.</summary>
    private static float Approach(Vec2 point, float roll, IReadOnlyList<Rect> words)
    {
        var distance = HandDistance;
        while (distance < FurthestHand && Covers(HandBoxAt(point, roll, distance), words))
            distance += HandStep;
        return distance;
    }

    private static bool Covers(TurnedRect hand, IReadOnlyList<Rect> words)
    {
        foreach (var word in words)
        {
            if (hand.Overlaps(word))
                return true;
        }

        return false;
    }

    /// <summary>Where the hand's picture comes at the top of its pulse, turned by the roll about the point.</summary>
    private static TurnedRect HandBoxAt(Vec2 point, float roll, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(roll));
        var offset = new Vec2(HandShift, -distance);
        var centre = point + new Vec2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos));
        return new TurnedRect(centre, new Vec2(HandSize * HandPulse), roll);
    }
}
