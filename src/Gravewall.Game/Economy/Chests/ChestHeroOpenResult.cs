using Gravewall.Game.UI.Screens.Home;
using ChestArt = Gravewall.Art.Props.Chests;

namespace Gravewall.Game.Economy.Chests;

/// <summary>One or five hero chests: grants the shards, shows them, and then presents every hero they unlocked.</summary>
public sealed class ChestHeroOpenResult : ChestPanel
{
    private const float CardSize = 300;
    private const float SingleCardScale = 1.5f;

    private readonly RewardUI[] _cards = [.. Enumerable.Range(0, HeroChests.Bundle).Select(_ => new RewardUI(CardSize))];
    private readonly Queue<HeroData> _justUnlocked = new();
    private int _chests;
    private Node _holder = null!;
    private SkinnedButton _continueButton = null!;
    private ReminderUI _reminderUi = null!;

    public void OpenChests(List<RewardData> rewards)
    {
        _chests = rewards.Count;
        MissionManager.Instance.TriggerMission(MissionType.OPEN_CHEST, _chests);
        PlayDropAnimation(ChestArt.HeroSkin);
        _holder.Scaled(_chests == 1 ? SingleCardScale : 1);
        foreach (var (index, card) in _cards.Index())
            card.SetActive(index < _chests);
        foreach (var (card, reward) in _cards.Zip(rewards))
        {
            GrantShards(reward);
            card.Load(reward);
        }

        HeroChests.ShowOffer(_chests, _continueButton, _reminderUi);
    }

    public void ContinuePurchase() => OpenChests(HeroChests.Take(_chests));

    public override void OnButtonBack()
    {
        base.OnButtonBack();
        PresentUnlockedHeroes();
    }

    protected override IEnumerable<Node> Cards() => _cards.Take(_chests).Select(card => card.Node);

    protected override void OnCardsLanded() => PresentUnlockedHeroes();

    protected override void OnEnable()
    {
        base.OnEnable();
        MainMenuCanvas.instance?.CurrencyBar.HideAll();
    }

    protected override Node Build() =>
        Stage(
            _holder = Grid(3, CardSize, CardSize, Space.Large, [.. _cards.Select(card => card.Node)]),
            _continueButton = PriceButton("OpenAgain", null, ContinuePurchase, ButtonStyle.Primary).Width(520)
                .Containing(_reminderUi = new ReminderUI()));

    private void GrantShards(RewardData reward)
    {
        var data = SaveManager.Instance.Data;
        if (reward._extends is not string heroId || SaveGameHelper.GetHeroData(data, heroId) is not { } hero)
            return;

        var wasLocked = hero.ItemStatus == ITEM_STATUS.LOCKED;
        SaveGameHelper.AddHeroScroll(data, heroId, reward._value, showUnlocked: false);
        SaveManager.Instance.SetDataDirty();
        if (wasLocked && hero.ItemStatus == ITEM_STATUS.AVAILABLE)
            _justUnlocked.Enqueue(hero);
    }

    private void PresentUnlockedHeroes()
    {
        while (_justUnlocked.TryDequeue(out var hero))
            TopLayerCanvas.instance.ShowHUDForce(EnumHUD.HUD_HERO_UNLOCK, args: hero);
    }
}
