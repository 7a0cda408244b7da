using System.Text.RegularExpressions;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Playtest.Touring;

/// <summary>Looks, without a window, for what a player would see as broken in front of the last full-screen cover.</summary>
public sealed partial class Inspection
{
    private const float SmallestLegibleSize = 28;
    private const float EdgeTolerance = 2;

    private readonly Sight _sight = new();
    private readonly List<VisibleNode> _visible = [];
    private readonly HashSet<Node> _inFront;

    public Inspection()
    {
        UITree.CollectVisible(_visible);
        _inFront = [.. _visible.Skip(_visible.FindLastIndex(CoversScreen)).Select(entry => entry.Node)];
    }

    public IEnumerable<string> Findings() =>
    [
        .. Sprite.MissingNames.Select(name => $"there is no sprite \"{name}\""),
        .. from text in _sight.Texts
           where _inFront.Contains(text.Node) && text.FindInParents<UIFloatingText>() is null
           let fault = FaultOf(text)
           where fault is not null
           select $"the text \"{text.PlainText}\" ({text.Node}) {fault}",
        .. from button in _sight.All<UIButton>()
           where _inFront.Contains(button.Node) && button is { Enabled: true, IsInteractable: true }
           let fault = FaultOf(button)
           where fault is not null
           select $"the control {button.Node} {fault}",
        .. from arrow in MasterCanvas.CurrentMasterCanvas?.tutorialCanvas.FindAllInChildren<FocusArrow>() ?? []
           let target = arrow.Target
           where target is not null
           from text in _sight.Texts
           where text.Node.IsWithin(target.Node) && arrow.HandBox.Overlaps(text.TextBounds)
           select $"the lesson's hand covers the text \"{text.PlainText}\" of {target.Node}",
    ];

    private static bool CoversScreen(VisibleNode entry) =>
        entry.BlocksPointer
        && (entry.Node.Find<Graphic>() is { BlocksPointer: true } || entry.Node.Find<UIButton>() is not null)
        && UIRect.Of(entry.Node).ScreenBounds.Intersect(Screen.Bounds)
            .Size is { X: > Screen.Width - EdgeTolerance, Y: > Screen.Height - EdgeTolerance };

    private static bool LeavesScreen(UIComponent part)
    {
        var bounds = part.Rect.ScreenBounds;
        var lost = bounds.Size - bounds.Intersect(Screen.Bounds).Size;
        return part.FindInParents<ScrollView>() is null && Math.Max(lost.X, lost.Y) > EdgeTolerance;
    }

    private static string? FaultOf(UIText text) => text switch
    {
        _ when RawKey().IsMatch(text.PlainText) => "shows a raw key or placeholder",
        _ when LongNumber().IsMatch(text.PlainText) => "shows a large number in full, where the short form reads at a glance",
        { HasMissingGlyph: true } => "has a letter that the typeface lacks",
        { Overflows: true } => "does not fit its box",
        _ when LeavesScreen(text) => "is cut off by the screen's edge",
        _ when text.FittedSize * Math.Abs(text.Node.WorldScale.Y) < SmallestLegibleSize => "is too small to read",
        _ => null,
    };

    [GeneratedRegex(@"(^|\s)NF \S|\b[A-Z0-9]+(_[A-Z0-9]+)+\b|\{\d+[:}]")]
    private static partial Regex RawKey();

    /// <summary>Five digits or more in a row: from 10,000 on, the game writes numbers short, as the currency bar does.</summary>
    [GeneratedRegex(@"\d{5,}")]
    private static partial Regex LongNumber();

    private string? FaultOf(UIButton button)
    {
        if (button.FindInParents<ScrollView>() is not null && _sight.IsCutOff(button.Node))
            return null;
        if (LeavesScreen(button) && button.Node.Name != MyPopup.BackdropName)
            return "is off the screen";

        return _sight.ReachablePoint(button.Node) is null && !IsLocked(button) ? _sight.Obstacle(button.Node) : null;
    }

    /// <summary>Whether a lock overlay, or a part of the control itself, takes its taps.</summary>
    private bool IsLocked(UIButton button) =>
        UITree.HitTest(button.Rect.ScreenBounds.Centre, _visible) is { Node: var cover }
        && (cover.IsWithin(button.Node) || cover.Name.Contains("Lock", StringComparison.Ordinal));
}
