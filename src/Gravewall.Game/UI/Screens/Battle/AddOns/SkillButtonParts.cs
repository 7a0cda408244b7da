namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>The pieces that ultimate and add-on buttons have in common.</summary>
internal static class SkillButtonParts
{
    private static readonly ParticleEffect Sparkles = new(new Emitter(Skins.Sparkle)
    {
        Rate = 3,
        Life = (0.7f, 1.1f),
        Radius = 0.6f,
        Speed = 0.12f,
        Gravity = -0.25f,
        Size = (0.22f, 0.34f),
        SizeOverLife = [0, 1, 0.8f, 0],
        Colours = [Palette.Gold.Light],
    })
    { Loops = true };

    /// <summary>Reports press and release apart; the release comes also when the pointer was dragged off the button.</summary>
    public static UIButton Holdable(Action<Vec2> onPress, Action<Vec2> onRelease)
    {
        var button = new UIButton();
        button.Pressed += onPress;
        button.Released += onRelease;
        return button;
    }

    /// <summary>The shade that covers as much of a button as is left to wait.</summary>
    public static UIImage Mask(string skin, ImageFill fill) =>
        new UIImage(Sprite.Named(skin)) { FillKind = fill, FillAmount = 0 }.Tinted(Palette.Dim);

    public static Node ReadySparkles(float diameter) =>
        Stack(Glow(Tone.Amber, diameter * 1.5f), new UIParticles(Sparkles, diameter, playsOnEnable: true).Size(diameter * 1.8f))
            .CentredAt(Anchor.Centre);

    public static Insets Inset(float all) => new(all, all, all, all);
}
