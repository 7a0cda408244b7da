namespace Gravewall.Game.UI.Tutorial;

/// <summary>
/// What the tutorial teaches. Levels rise strictly, and since a phase starts as soon as the one before it ends,
/// each first step waits for its own level. Only a phase's index is saved: add new phases at the end.
/// </summary>
internal sealed class Lessons : IAssetSet
{
    private const string SecondHero = "HERO_2";
    private const string SecondGun = "PISTOL_02";

    public static TutorialPhase[] Create() =>
    [
        new(level: 1, isInGame: true,
            new(new DialogTutorialType("TUTORIAL_WELCOME")) { level = 1, isInGame = true },
            new(new DialogTutorialType("TUTORIAL_TAP")),
            new(new ClickTutorialTypePause("HeroSlot1/Upgrade", "TUTORIAL_UPGRADE"))),

        new(level: 2, isInGame: true,
            new PreCheckHeroTutorial(SecondHero) { level = 2, isInGame = true },
            new(new ClickTutorialTypePause("AddHero", "TUTORIAL_ADD_HERO")),
            new(new ClickTutorialTypePause(SecondHero, "TUTORIAL_PICK_HERO"))),

        new(level: 3, isInGame: true,
            new ClickTutorialHPEvent(new ClickTutorialTypePause("TAB_ADD_ON", "TUTORIAL_ADD_ONS")),
            new ClickTutorialAddon("ADD_ON_MEDIC", "TUTORIAL_MEDIC"),
            new ClickTutorialAddon("ADD_ON_RADIO_CALL", "TUTORIAL_RADIO")),

        new(level: 5, isInGame: true,
            new PreCheckWeaponTutorial(SecondGun) { level = 5, isInGame = true },
            new(new ClickTutorialTypePause("TAB_WEAPONS", "TUTORIAL_WEAPONS")),
            new(new ClickTutorialChangeWeaponType("WeaponSlot1", "TUTORIAL_WEAPON_SLOT")),
            new(new ClickTutorialTypePause(SecondGun, "TUTORIAL_PICK_WEAPON"))),

        new(level: 6, isInGame: false,
            new(new ClickTutorialType("TAB_SHOP", "TUTORIAL_SHOP")) { level = 6, waitHUD = EnumHUD.HUD_HOME },
            new(new ClickTutorialRareChest("CHEST_RARE/Open", "TUTORIAL_CHEST") { CanSkipInThisStep = true }) { waitHUD = EnumHUD.HUD_SHOP },
            new(new ClickTutorialType("TAB_HERO", "TUTORIAL_ARMOURY") { CanSkipInThisStep = true })),

        new(level: 31, isInGame: false,
            new PrecheckUpgradeTalentTutorial { level = 31, waitHUD = EnumHUD.HUD_HOME },
            new(new ClickTutorialType("TAB_RESEARCH", "TUTORIAL_LABORATORY")),
            new(new ClickTutorialType("HUDResearch/Upgrade", "TUTORIAL_RESEARCH") { CanSkipInThisStep = true }) { waitHUD = EnumHUD.HUD_TALENT }),
    ];

    public void Register() => Catalogue.Add(
        Template.Of<TutorialManager>("HomeTutorial", TemplateGroup.HomeScene),
        Template.Of<TutorialManager>("BattleTutorial", TemplateGroup.BattleScene));
}
