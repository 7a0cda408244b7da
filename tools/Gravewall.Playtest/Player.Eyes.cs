using System.Text;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>The screens that are shown and not closing, back to front.</summary>
    public IReadOnlyList<EnumHUD> OpenScreens => [.. ShownScreens().Select(screen => screen.HudType)];

    /// <summary>The texts on the screen without their tags, back to front; also those behind a popup.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. See().Texts.Select(text => text.PlainText)];

    public Sight See()
    {
        World.MakeCurrent();
        return new Sight();
    }

    /// <summary>Whether some text on the screen contains this one, in any case.</summary>
    public bool Sees(string text) => VisibleTexts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the target is in view, uncovered and enabled right now.</summary>
    public bool CanTap(string target)
    {
        var sight = See();
        return sight.Find(target).Any(node => sight.TapPoint(node) is not null);
    }

    /// <summary>The frontmost shown component of that kind.</summary>
    public T Find<T>() where T : Component => See().All<T>().LastOrDefault() ?? throw Failure($"No {typeof(T).Name} is shown.");

    public void UntilText(string text, float timeout = DefaultTimeout) =>
        Until(() => Sees(text), timeout, $"the text \"{text}\"");

    public void UntilScreen(EnumHUD screen, float timeout = DefaultTimeout) => UntilScreen(screen.ToString(), timeout);

    /// <summary>Takes a screen id or, for what has none (a canvas, a panel), the name of an object.</summary>
    public void UntilScreen(string id, float timeout = DefaultTimeout) =>
        Until(() => OpenScreens.Any(screen => screen.ToString() == id) || See().FindNamed(id).Count > 0, timeout,
            $"the screen {id}");

    /// <summary>The open screens, the visible texts and what can be tapped, with names and positions.</summary>
    public string Look()
    {
        var sight = See();
        var report = new StringBuilder("Screens: ");
        report.AppendJoin(", ", ShownScreens().Select(screen => $"{screen.HudType} ({screen.Node.Name})"));
        report.Append("\nTexts:");
        foreach (var text in sight.Texts)
            report.Append(
                $"\n  {Quote(text)} at {Format(text.Rect.ScreenBounds.Centre)}{(text.Overflows ? " (overflows)" : "")}");

        report.Append("\nCan tap:");
        foreach (var button in sight.All<UIButton>())
        {
            if (sight.ReachablePoint(button.Node) is not { } point)
                continue;

            var caption = button.FindInChildren<UIText>() is { PlainText.Length: > 0 } text ? $" {Quote(text)}" : "";
            var state = sight.TapPoint(button.Node) is null ? " (disabled)" : button is UIToggle { IsOn: true } ? " (on)" : "";
            report.Append($"\n  {sight.ShortestPath(button.Node)}{caption} at {Format(point)}{state}");
        }

        return report.ToString();

        static string Quote(UIText text) => $"\"{text.PlainText.Replace("\n", "\\n")}\"";

        static string Format(Vec2 point) => FormattableString.Invariant($"{point.X:0} {point.Y:0}");
    }

    private IEnumerable<BaseHUD> ShownScreens() => See().All<BaseHUD>().Where(screen => !screen.IsHidden);
}
