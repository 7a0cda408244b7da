using Gravewall.Engine.Input;

namespace Gravewall.Playtest.Touring.Routes;

/// <summary>The debug console from top to bottom, and a hero's effect switches.</summary>
public sealed class DevToolsRoute : TourRoute
{
    public override IReadOnlyList<string> Intended => ["/DebugView"];

    public override Player Start(PlayerSetup setup) => Player.StartInBattle(setup with
    {
        Data = Saves.AtLevel(12),
        AdjustHost = host => setup.AdjustHost(host) with { IsDeveloper = true },
    });

    public override IEnumerable<string> Walk(Player player)
    {
        player.Key(Key.F1);
        player.Tap("NeverEndBattle");
        player.Tap("EnableDebugHero");
        yield return "console";
        player.Tap("AddMP5");
        yield return "console-inventory";
        player.Tap("HideBannerAds");
        yield return "console-services";

        player.Key(Key.F1);
        player.Tap("HeroSlot1/HeroDebug");
        player.Tap("PASSIVE_HIT_FIRE");
        yield return "hero-effects";
    }
}
