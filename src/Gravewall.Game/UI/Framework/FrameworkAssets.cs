/*
 * Creates each template once in a static field, and Register adds those same objects to the
 * catalogue, so that code naming a field and the catalogue share one instance.
 */
namespace Gravewall.Game.UI.Framework;

/// <summary>The templates that every canvas draws on.</summary>
internal sealed class FrameworkAssets : IAssetSet
{
    public static readonly Template FloatingText = Template.Of<UIFloatingText>(POOL_PREF.FLOATING_TEXT);
    public static readonly Template FlyingSprite = new(POOL_PREF.FLOATING_SPRITE, () => new UIImage { KeepsAspect = true });
    public static readonly Template Toast = Template.Of<UIFloatingTextNotify>("UI/UIFloatingTextNotify");

    public void Register() => Catalogue.Add(FloatingText, FlyingSprite, Toast);
}
