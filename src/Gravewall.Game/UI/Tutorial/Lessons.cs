using Gravewall.Game.UI.Screens.Equipment;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>
/// What the tutorial teaches. Levels rise strictly, and since a phase starts as soon as the one before it ends, each first
/// step waits for its own level. Only a phase's index is saved: add new phases at the end.
/// </summary>
public sealed class Lessons : IAssetSet
{
    public const int ShopPhase = 4;
    public const int ResearchPhase = 5;

    private const string SecondHero = ClickTutorialTypePauseChooseHero.HeroID;
    private const string SecondGun = "PISTOL_02";

    // A rare gun of a kind not yet owned: an upgrade on any gun a team has at this point.
    private const string ChestGun = "RIFLE_01/2";

    public static TutorialPhase[] Create() =>
    [
        new(level: 1, isInGame: true,
            new(new DialogTutorialType("TUTORIAL_WELCOME"))
            {
                level = 1,
                isInGame = true,
                ShowEventName = EVENT_NAME.TEAM_LANDED,
            },
            new(new DialogTutorialType("TUTORIAL_TAP")),
            new(new ClickTutorialTypePause("HERO_UPGRADE", "TUTORIAL_UPGRADE"))),

        new(level: 2, isInGame: true,
            new PreCheckHeroTutorial(SecondHero) { level = 2, isInGame = true },
            new(new ClickTutorialTypePauseChooseHero("AddHero", "TUTORIAL_ADD_HERO")),
            new ClickTutorialAddHero(SecondHero,
                new ClickTutorialTypeAddHero(SecondHero, "TUTORIAL_PICK_HERO", () => new HeroStandIn(SecondHero)))),

        new(level: 3, isInGame: true,
            new ClickTutorialHPEvent(new ClickTutorialTypePause("TAB_ADD_ON", "TUTORIAL_ADD_ONS")) { level = 3, isInGame = true },
            new ClickTutorialAddon(GameConstant.ADD_ON_MEDIC,
                new ClickTutorialTypePause(GameConstant.ADD_ON_MEDIC, "TUTORIAL_MEDIC") { EndsOnRelease = true }),
            new ClickTutorialAddon(GameConstant.ADD_ON_RADIO_CALL,
                new ClickTutorialTypePause(GameConstant.ADD_ON_RADIO_CALL, "TUTORIAL_RADIO") { EndsOnRelease = true })),

        new(level: 5, isInGame: true,
            new PreCheckWeaponTutorial(SecondGun) { level = 5, isInGame = true },
            new(new ClickTutorialTypePause("TAB_WEAPONS", "TUTORIAL_WEAPONS")),
            new(new ClickTutorialChangeWeaponType("WeaponSlot1", "TUTORIAL_WEAPON_SLOT")),
            new ClickTutorialEquip(SecondGun, new ClickTutorialTypePause("", "TUTORIAL_PICK_WEAPON"))),

        // Winning level 5 sends the player home, where the shop and the armoury open.
        new(level: 6, isInGame: false,
            new ShowLocationPackTutorial { level = 6, waitHUD = EnumHUD.HUD_HOME },
            new(new ClickTutorialTypePause("TAB_SHOP", "TUTORIAL_SHOP")),
            new(new ClickTutorialRareChest("CHEST_RARE", "TUTORIAL_CHEST", ChestGun) { Dims = true })
            {
                waitHUD = EnumHUD.HUD_SHOP,
            },
            // Once the chest is open, a restart picks up here rather than hand out another key; once its gun has been
            // seen, there is nothing left to show.
            new(new ClickTutorialTypePause("TAB_HERO", "TUTORIAL_ARMOURY"))
            {
                ResumesHere = () => ReminderManager.HasNewEquip().HasNew,
            },
            new(new ClickTutorialTypePause(WeaponHUDEquipmentViewHolder.NewPieceID,
                "TUTORIAL_NEW_WEAPON") { CanSkipInThisStep = true })
            {
                waitHUD = EnumHUD.HUD_EQUIPMENT,
            },
            new(new ClickTutorialTypePause("EQUIP_WEAR", "TUTORIAL_EQUIP") { CanSkipInThisStep = true, SpeaksFromTop = true })),

        // Winning level 30 sends the player home, where the laboratory opens.
        new(level: 31, isInGame: false,
            new ShowPurchaseHeroTutorial { level = 31, waitHUD = EnumHUD.HUD_HOME },
            new PrecheckUpgradeTalentTutorial(),
            new(new ClickTutorialTypePause("TAB_RESEARCH", "TUTORIAL_LABORATORY")),
            new(new ClickTutorialTypePause("RESEARCH_UPGRADE",
                "TUTORIAL_RESEARCH") { CanSkipInThisStep = true }) { waitHUD = EnumHUD.HUD_TALENT }),
    ];

    public void Register() => Catalogue.Add(
        Template.Of<TutorialManager>("HomeTutorial", TemplateGroup.HomeScene),
        Template.Of<TutorialManager>("BattleTutorial", TemplateGroup.BattleScene));
}
