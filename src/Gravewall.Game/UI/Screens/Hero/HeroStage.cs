using Gravewall.Game.UI.Screens.Battle.Shop;
using Gravewall.Game.UI.Screens.Battle.Team;

namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>A plinth in a pool of light, on which the scene's one hero preview stands.</summary>
/// <param name="width">The whole picture scales with it.</param>
public sealed class HeroStage(float width = Screen.Width) : UIComponent
{
    private const float HeightWithCrypt = 1240;
    private const float HeightAlone = 1080;

    private readonly UICameraImage _image = new();
    private readonly UIImage _glow = Picture(Skins.Glow);
    private readonly UIImage _rays = Picture(Skins.Rays);
    private ShopHeroPreview? _preview;

    /// <summary>Sets the plinth before a moonlit arch, for the top of a page.</summary>
    public bool HasCrypt { get; init; }

    /// <summary>Lights the stage in the hero's colour and has the preview, wherever it is shown, pose that hero.</summary>
    public void Show(HeroData hero)
    {
        // A stage on the top layer outlives the scene, and with it the preview.
        if (_preview.IsGone())
            _preview = ShopHeroPreview.FindOrCreate();
        _preview.ResetRenderTexture(_image);

        var light = Palette.Of(HeroTones.Of(hero.UniqueID));
        _glow.Tinted(light.Base, HasCrypt ? 0.45f : 0.7f);
        _rays.Tinted(light.Light, HasCrypt ? 0.3f : 0.5f);
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_HERO_PREVIEW, hero);
    }

    protected override Node Build()
    {
        var unit = width / Screen.Width;
        return Stack(
            HasCrypt ? Picture("hero-crypt").Fill() : null,
            _glow.Size(1150 * unit).CentredAt(Anchor.Top, y: -600 * unit),
            _rays.Size(1100 * unit).CentredAt(Anchor.Top, y: -600 * unit).With(new SmoothRotation(-Vec3.UnitZ)),
            Picture("hero-plinth").Size(680 * unit, 260 * unit).At(Anchor.Top, y: -836 * unit),
            _image.Size(1000 * unit, 900 * unit).At(Anchor.Top, y: -140 * unit))
            .Size(width, (HasCrypt ? HeightWithCrypt : HeightAlone) * unit);
    }
}
