/*
 * Lays out the bottom bar and wires its tabs to their handlers and analytics events. Build assigns
 * the btn properties, and on the way Padlock and Reminder fill _locks and _HUDreminders, which
 * ResetLayer and ShowReminder read later.
 */
using Gravewall.Game.UI.Tutorial;

namespace Gravewall.Game.UI.Screens.Home;

public sealed partial class MainMenuTab
{
    protected override Node Build()
    {
        // The arguments are evaluated in order, so btnHome is still null while btnShop is being
        // made. The restart steps need its mark and are therefore attached after the row is
        // complete.
        var bar = Row(0,
            Solid(Palette.Ink).Fill(new Insets(Top: 90)),
            btnShop = Stone("TAB_SHOP", "shop", OnButtonShop, ANALYTICS_ENUM.TOUCH_SHOP)
                .Containing(Padlock(EnumHUD.HUD_SHOP)).WithBadge(Reminder(EnumHUD.HUD_SHOP)),
            btnHero = Stone("TAB_HERO", "hero", OnButtonHero, ANALYTICS_ENUM.TOUCH_INVENTORY)
                .Containing(Padlock(EnumHUD.HUD_EQUIPMENT)).WithBadge(Reminder(EnumHUD.HUD_EQUIPMENT))
                .With(new TutorialButtonID("TAB_HERO")),
            btnHome = Stone("TAB_HOME", "home", OnHomeButton, ANALYTICS_ENUM.TOUCH_HOME),
            btnResearch = Stone("TAB_RESEARCH", "research", OnButtonResearch, ANALYTICS_ENUM.TOUCH_TALENT)
                .Containing(Padlock(EnumHUD.HUD_TALENT)),
            btnEvent = Stone("TAB_EVENT", "trophy", OnButtonEvent, ANALYTICS_ENUM.TOUCH_EVENT))
        .Named(nameof(MainMenuTab)).Aligned(Anchor.Bottom).At(Anchor.Bottom).FillWidth();

        // A lesson that began at one of these starts again if the player gets back home before it is over.
        btnShop.Node.Attach(new TutorialButtonRestartStep("TAB_SHOP", Lessons.ShopPhase, btnHome.SelectedMark));
        btnResearch.Node.Attach(new TutorialButtonRestartStep("TAB_RESEARCH", Lessons.ResearchPhase, btnHome.SelectedMark));
        return bar;
    }

    private static ButtonTab Stone(string key, string icon, Action onClick, ANALYTICS_ENUM touch) =>
        new ButtonTab(key, icon, onClick).With(new AnalyticsEventListener(touch));

    /// <summary>
    /// Starts hidden until ResetLayer decides. The indexer keeps one padlock for each screen, so a
    /// second call for the same screen would replace the first entry.
    /// </summary>
    private Node Padlock(EnumHUD hud) =>
        _locks[hud] = Picture(Skins.StoneTab).Tinted(Palette.Well, 0.66f).Named("Lock").Fill().Inactive()
            .Containing(Icon("lock", 104).CentredAt(Anchor.Bottom, y: 130));

    /// <summary>
    /// Records the new badge with its screen, so that ShowReminder can find it without knowing
    /// which tab wears it.
    /// </summary>
    private ReminderUI Reminder(EnumHUD hud)
    {
        var badge = new ReminderUI();
        _HUDreminders.Add(new HUDReminder(hud, badge));
        return badge;
    }
}
