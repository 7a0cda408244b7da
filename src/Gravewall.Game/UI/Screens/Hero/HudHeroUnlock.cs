/*
 * Fills the welcome screen for one hero: PreInit takes the hero from the first argument, looks up
 * its design and writes to the parts that Build assigned.
 */
using Gravewall.Game.UI.Screens.Battle.Team;

namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>Welcomes a hero who has just been unlocked. Its argument is the hero.</summary>
public sealed partial class HudHeroUnlock : BaseHUD
{
    private UIImage _heroAvatar = null!;
    private TonedSurface _stone = null!;
    private UIText _name = null!;
    private UIText _story = null!;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Without a HeroData in first place, or without a design for it, the parts stay as Build
        // left them. Further arguments are ignored here.
        if (args is not [HeroData hero, ..] || DesignHelper.GetHeroDesign(hero) is not { } design)
            return;

        ResourceManager.instance.GetHeroAvatar(hero.UniqueID, _heroAvatar);
        _stone.Tone = HeroTones.Of(hero.UniqueID);
        _name.SetKey(design.Name);
        _story.SetKey(design.DescriptionId);
    }
}
