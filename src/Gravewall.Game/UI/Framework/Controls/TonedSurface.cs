namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>A column on a skin that comes in every tone: a card, a plate, a headstone, a tag.</summary>
public sealed class TonedSurface(Func<Tone, string> skinOf, Tone tone) : UIComponent
{
    /// <summary>The skin itself, to grey or to make shine.</summary>
    public UIImage Image { get; } = new(Sprite.Named(skinOf(tone)));

    public Tone Tone
    {
        get;
        set => (field, Image.Sprite) = (value, Sprite.Named(skinOf(value)));
    } = tone;

    protected override Node Build() => Column(Space.Small).With(Image);
}
