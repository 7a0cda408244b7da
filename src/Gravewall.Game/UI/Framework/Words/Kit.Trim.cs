namespace Gravewall.Game.UI.Framework.Words;

public static partial class Kit
{
    public static Node Ribbon(string key, Tone tone = Tone.Red, float width = 760) =>
        Ribbon(Label(key, TextStyle.Ribbon).UpperCased(), tone, width);

    /// <summary>A ribbon around a text of the caller's. The ribbon's height follows the text's size.</summary>
    public static Node Ribbon(UIText caption, Tone tone = Tone.Red, float width = 760)
    {
        // The drawing's band is 120 of its 180 units high and starts 88 in from each end.
        var scale = caption.Style.Size / TextStyle.Ribbon.Size;
        return Picture(Skins.Ribbon(tone)).Size(width, 180 * scale)
            .Containing(caption.Fill(new Insets(112 * scale, 4 * scale, 112 * scale, 58 * scale)));
    }

    /// <summary>A ribbon on a studded rod across the parent, between the sections of a page.</summary>
    public static Node SectionRibbon(string key, Tone tone) =>
        Stack(
            Picture(Skins.Rod).CentredAt(Anchor.Centre, y: 14).FillWidth().Height(32),
            Ribbon(Label(key, TextStyle.Heading).UpperCased(), tone, width: 720)).FillWidth();

    /// <summary>A heading between two lines, within a panel.</summary>
    public static RowLayout SectionHeader(string key) =>
        Row(Space.Medium, Divider(), Label(key, TextStyle.Label).UpperCased(), Divider()).FillWidth();

    public static UIImage Divider() => Picture(Skins.Rule).FillWidth().Height(4);

    /// <summary>A bar across its parent, unless it is given a width; see <see cref="ProgressBar"/>.</summary>
    public static ProgressBar Bar(Tone tone, float? width = null, float height = 56)
    {
        var bar = new ProgressBar(tone).Height(height);
        return width is { } given ? bar.Width(given) : bar.FillWidth();
    }

    /// <summary>The red mark on the parent's top right corner.</summary>
    public static BadgeView Badge(string text = "!") => new BadgeView(text).CentredAt(Anchor.TopRight, -12, -12);

    /// <summary>A tilted red burst on the parent's top right corner, for a bonus such as "+50%".</summary>
    public static Node Burst(UIText text) =>
        Picture(Skins.Burst).Size(156).CentredAt(Anchor.TopRight, -58, -30).Turned(roll: -12).Containing(text.Size(132, 70));

    /// <summary>
    /// Darkens the parent and shows a padlock, with an optional reason under it. Taps go through, or to its own <c>OnTap</c>.
    /// </summary>
    public static ColumnLayout LockOverlay(UIText? reason = null, float lockSize = 110) =>
        Column(0, Icon("lock", lockSize), reason).Named("Lock").Fill().Padded(Space.Tiny)
            .With(new UIImage(Sprite.Named(Skins.Rounded)) { Colour = Palette.Ink.WithAlpha(0.68f) });

    /// <summary>The glowing outline around a chosen card or cell.</summary>
    public static UIImage Selection() => Picture(Skins.Selection).Named("Selection").Fill();

    /// <summary>Soft light around the parent's rectangle; it must come before what it lies behind.</summary>
    public static UIImage Halo(Tone tone) => Picture(Skins.Halo).Tinted(Palette.Of(tone).Light, 0.75f).Fill();

    /// <summary>A round pool of light behind the parent's centre.</summary>
    public static UIImage Glow(Tone tone, float size) =>
        Picture(Skins.Glow).Tinted(Palette.Of(tone).Light, 0.6f).Size(size).CentredAt(Anchor.Centre);

    /// <summary>Slowly turning rays with a glow behind the parent's centre, for a prize.</summary>
    public static Node Rays(Tone tone, float size) =>
        Stack(
            Picture(Skins.Glow).Tinted(Palette.Of(tone).Base, 0.6f).Fill(),
            Picture(Skins.Rays).Tinted(Palette.Of(tone).Light, 0.6f).Fill().With(new Turning(degreesPerSecond: -14)))
            .Size(size).CentredAt(Anchor.Centre);

    public static Node Spinner(float size = 180) => Icon(Skins.Spinner, size).With(new Turning(degreesPerSecond: -300));

    /// <summary>Faint brickwork to lay over a dark face.</summary>
    public static UIImage Bricks() => new(Sprite.Named(Skins.Bricks)) { IsTiled = true };

    /// <summary>The brick wall behind a page. It covers the parent and stops the pointer.</summary>
    public static Node PageBackground() =>
        new UIImage { IsSolid = true, Colour = Palette.Panel.Base, BottomColour = Palette.Panel.Dark, BlocksPointer = true }
            .Named("Background").Fill().Containing(Bricks().Fill());
}
