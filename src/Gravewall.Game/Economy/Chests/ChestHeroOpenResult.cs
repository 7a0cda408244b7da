/*
 * Shows the shards from one or five hero chests and offers to open more. The caller hands over
 * drawn rewards; OpenChests grants them at once, fills the cards and queues the heroes that this
 * unlocked, while the base class plays the drop and waits for the tap. When the cards land, or the
 * player leaves, the queue is presented. The continue buttons draw new rewards and enter the same
 * path again.
 */
using Gravewall.Game.UI.Screens.Home;
using ChestArt = Gravewall.Art.Props.Chests;

namespace Gravewall.Game.Economy.Chests;

/// <summary>One or five hero chests: grants the shards, shows them, and then presents every hero they unlocked.</summary>
public sealed class ChestHeroOpenResult : ChestPanel
{
    private const float CardSize = 300;
    private const float SingleCardScale = 1.5f;

    /// <summary>Room under a row of cards for the names of the heroes that the shards are for.</summary>
    private const float NameRoom = 100;

    /// <summary>Which offer the panel shows: one chest or five.</summary>
    public enum CHEST_HERO_TYPE
    {
        NONE,
        X1,
        X5,
    }

    /// <summary>
    /// Built once for the larger offer and reused; a single chest uses the first card.
    /// </summary>
    private readonly RewardUI[] _cards =
        [.. Enumerable.Range(0, HeroChests.Bundle).Select(_ => new RewardUI(CardSize) { ShowsName = true })];
    /// <summary>
    /// GrantShards fills it and PresentInTurn empties it. Until the cards land it also tells
    /// IsJackpot whether someone was unlocked.
    /// </summary>
    private readonly Queue<HeroData> _justUnlocked = new();
    private Routine? _presenting;
    private CHEST_HERO_TYPE _currentType;
    private Node _holder = null!;
    private ChestCurrencyButton _continueByKeyButton = null!;
    private ChestCurrencyButton _continueButton = null!;

    protected override float FlightSeconds => 0.25f;

    /// <summary>
    /// Follows _currentType, so that has to be set before this is read.
    /// </summary>
    private int Chests => _currentType == CHEST_HERO_TYPE.X5 ? HeroChests.Bundle : 1;

    public void OpenChestX1(List<RewardData> rewards) => OpenChests(CHEST_HERO_TYPE.X1, rewards);

    public void OpenChestX5(List<RewardData> rewards) => OpenChests(CHEST_HERO_TYPE.X5, rewards);

    public void ContinuePurchaseByKey()
    {
        // The key is taken before the draw, so a press without one draws nothing.
        if (HeroChests.TakeKey())
            OpenChestX1(HeroChests.Draw(1));
    }

    /// <summary>Another chest, or five, taken directly.</summary>
    public void ContinuePurchase() => OpenChests(_currentType, HeroChests.Draw(Chests));

    /// <summary>
    /// The player may leave before OnCardsLanded has run, so the heroes are presented from here
    /// too. After a normal landing the second call is harmless: a running presentation goes on, and
    /// an empty queue ends at once.
    /// </summary>
    public override void OnButtonBack()
    {
        base.OnButtonBack();
        PresentUnlockedHeroes();
    }

    protected override IEnumerable<Node> Cards() => _cards.Take(Chests).Select(card => card.Node);

    protected override bool IsJackpot() => _justUnlocked.Count > 0;

    protected override void OnCardsLanded() => PresentUnlockedHeroes();

    protected override void OnEnable()
    {
        base.OnEnable();
        MainMenuCanvas.instance?.CurrencyBar.HideAll();
    }

    protected override Node Build()
    {
        var cards = Grid(3, CardSize, CardSize, Space.Large, [.. _cards.Select(card => card.Node)]);
        // Widens the gap between rows alone, since the names hang below the cards and take no
        // width.
        cards.Gap = new Vec2(Space.Large, Space.Large + NameRoom);
        return Stage(
            _holder = cards,
            Row(0,
                _continueByKeyButton =
                    new ChestCurrencyButton(nameof(ContinuePurchaseByKey), ContinuePurchaseByKey, "CHEST_AGAIN")
                    .Width(520),
                _continueButton = new ChestCurrencyButton(nameof(ContinuePurchase), ContinuePurchase, "CHEST_AGAIN").Width(520)));
    }

    private void OpenChests(CHEST_HERO_TYPE type, List<RewardData> rewards)
    {
        _currentType = type;
        var chests = Chests;
        MissionManager.Instance.TriggerMission(MissionType.OPEN_CHEST, chests);
        PlayDropAnimation(ChestArt.HeroSkin, Tone.Purple, "CHEST_HERO", chests);
        _holder.Scaled(chests == 1 ? SingleCardScale : 1);
        // Switches off the cards left over from a larger opening: with one reward, index 0 stays
        // and the rest go.
        foreach (var (index, card) in _cards.Index())
            card.SetActive(index < rewards.Count);
        foreach (var (card, reward) in _cards.Zip(rewards))
        {
            GrantShards(reward);
            card.Load(reward);
        }

        ShowContinue();
    }

    /// <summary>
    /// One chest continues with a key while there is one; five chests, and one without a key, continue directly.
    /// </summary>
    private void ShowContinue()
    {
        var byKey = _currentType == CHEST_HERO_TYPE.X1 && HeroChests.Keys > 0;
        _continueByKeyButton.SetActive(byKey);
        _continueButton.SetActive(!byKey);
        if (byKey)
            HeroChests.ShowKeyPrice(_continueByKeyButton);
        else
            HeroChests.ShowDirect(_continueButton);
    }

    /// <summary>
    /// A reward that names no known hero grants nothing here, though its card is still loaded.
    /// </summary>
    private void GrantShards(RewardData reward)
    {
        var data = SaveManager.Instance.Data;
        if (reward._extends is not string heroId || SaveGameHelper.GetHeroData(data, heroId) is not { } hero)
            return;

        // Read before the shards are added, because adding them can change the status. Comparing
        // before and after queues a hero once: if two of five rewards are for the same hero and
        // the first unlocks it, the second finds it available already. The save helper is told not
        // to show the unlock, as this panel does so later.
        var wasLocked = hero.ItemStatus == ITEM_STATUS.LOCKED;
        SaveGameHelper.AddHeroScroll(data, heroId, reward._value, showUnlocked: false);
        SaveManager.Instance.SetDataDirty();
        if (wasLocked && hero.ItemStatus == ITEM_STATUS.AVAILABLE)
            _justUnlocked.Enqueue(hero);
    }

    private void PresentUnlockedHeroes()
    {
        // A running presentation also picks up heroes queued in the meantime, so a second one is
        // not started beside it.
        if (_presenting is not { IsRunning: true })
            _presenting = StartRoutine(PresentInTurn(TopLayerCanvas.instance));
    }

    /// <summary>There is only one unlock screen, so each hero waits until the one before has been welcomed.</summary>
    private IEnumerator<Wait> PresentInTurn(TopLayerCanvas canvas)
    {
        while (_justUnlocked.TryDequeue(out var hero))
        {
            canvas.ShowHUDForce(EnumHUD.HUD_HERO_UNLOCK, args: hero);
            // A screen that does not exist yet gives null, which does not match, so the wait ends
            // when the screen is there and hidden.
            yield return Wait.Until(() => canvas.GetHUD(EnumHUD.HUD_HERO_UNLOCK) is { IsHidden: true });
        }
    }
}
