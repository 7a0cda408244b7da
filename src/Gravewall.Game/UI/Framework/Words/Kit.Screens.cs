namespace Gravewall.Game.UI.Framework.Words;

/// <summary>Which of the home scene's bars stay in view over a page, which then keeps clear of them.</summary>
public enum PageBars
{
    None,
    Currency,
    Both,
}

// Each of these is a whole screen, with its transition and its back-key listener. Given no action for going back,
// it refuses the key.
public static partial class Kit
{
    public const float PopupWidth = 1062;

    /// <summary>The dimmed backdrop, and a panel with a title ribbon and a close button around the content.</summary>
    public static Node Popup(string title, Action? onClose, Node content, Tone tone = Tone.Red, float width = PopupWidth) =>
        Popup(Label(title, TextStyle.Ribbon).UpperCased(), onClose, content, tone, width);

    /// <summary>A popup whose title code changes; make that with <see cref="TextStyle.Ribbon"/>.</summary>
    public static Node Popup(UIText title, Action? onClose, Node content, Tone tone = Tone.Red, float width = PopupWidth) =>
        Overlay(onClose, TitledPanel(title, onClose, content, tone, width));

    /// <summary>A popup with a <see cref="MyPopup1"/> in place of the view transition, for a panel within a screen.</summary>
    public static Node DetailPopup(UIText title, Action onClose, Node content, Tone tone = Tone.Red, float width = PopupWidth) =>
        Stack(Backdrop(), TitledPanel(title, onClose, content, tone, width)).Fill()
            .With(new UICanvas(), new OpacityGroup(), new MyPopup1(), BackKey(onClose));

    /// <summary>Free content over the dimmed backdrop, centred unless it is placed: a result, a prize.</summary>
    public static Node Overlay(Action? onBack, params ReadOnlySpan<Node?> content)
    {
        var popping = Stack(content).Named("Content").Fill();
        return Stack(Backdrop(), popping).Fill()
            .With(new UICanvas(), new OpacityGroup(), new ViewTransition { Panel = popping }, new MyPopup(), BackKey(onBack));
    }

    /// <summary>
    /// A full page on bricks, with a back button and a title. The content fills the rest, within the screen's margin.
    /// </summary>
    public static Node Page(string title, Action onBack, Node content, PageBars bars = PageBars.None, Node? headerEnd = null) =>
        Page(Label(title, TextStyle.BigButton.Golden()), onBack, content, bars, headerEnd);

    public static Node Page(UIText title, Action onBack, Node content, PageBars bars = PageBars.None, Node? headerEnd = null)
    {
        const float HeaderHeight = 180, TitleInset = 180;
        var top = bars == PageBars.None ? 0 : Space.CurrencyBar;
        var bottom = bars == PageBars.Both ? Space.TabBar : 0;
        return BareScreen(onBack,
            PageBackground(),
            content.Fill(new Insets(Space.Margin, top + HeaderHeight + Space.Margin, Space.Margin, bottom + Space.Margin)),
            Picture(Skins.Beam).Named("Header").At(Anchor.Top, y: -top).FillWidth().Height(HeaderHeight).Containing(
                title.Fill(new Insets(TitleInset, 0, TitleInset, 12)),
                BackButton(onBack).At(Anchor.Left, Space.Margin, 6),
                headerEnd?.At(Anchor.Right, -Space.Margin, 6)));
    }

    /// <summary>A page of the tab bar: bricks, and the content from edge to edge between the two bars.</summary>
    public static Node TabPage(Action onBack, Node content) =>
        BareScreen(onBack, PageBackground(), content.Fill(new Insets(Top: Space.CurrencyBar, Bottom: Space.TabBar)));

    /// <summary>A screen that draws nothing of its own and lets the pointer through.</summary>
    public static Node BareScreen(Action? onBack, params ReadOnlySpan<Node?> children) =>
        Stack(children).Fill().With(new UICanvas(), new OpacityGroup(), new ViewTransition(), BackKey(onBack));

    /// <summary>A popup's panel by itself, for an <see cref="Overlay"/> that has more around it.</summary>
    public static Node TitledPanel(UIText title, Action? onClose, Node content, Tone tone = Tone.Red, float width = PopupWidth) =>
        Panel(
            content.FillWidth(),
            // Without a close button the ribbon may reach further, which keeps long titles at their full size.
            Ribbon(title, tone, width - (onClose is null ? 150 : 220)).Named("Title").CentredAt(Anchor.Top, y: -22),
            onClose is null ? null : CloseButton(onClose).CentredAt(Anchor.TopRight, -22, -8))
            .Named("Panel").Width(width).Padded(new Insets(64, 146, 64, 84));

    /// <summary>It reaches past the screen's edges, so that no shake or scaling uncovers them.</summary>
    private static Node Backdrop() => Solid(Palette.Dim).Named(MyPopup.BackdropName).Fill().Scaled(1.2f);

    private static BackButtonListener BackKey(Action? onBack) => new(onBack) { blockBack = onBack is null };
}
