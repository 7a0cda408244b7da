/*
 * Battle steps whose target or moment has to be found while the game runs: a damaged wall, a
 * hero's cell, an add-on's button or a weapon's button. The three that look for buttons tag them
 * through RunTimeTags with the id their lesson uses, and take the tags off in ResetState.
 * ClickTutorialEquip drives its lesson type itself, while the others leave that to the base step.
 */
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Battle.Team;
using Gravewall.Game.UI.Screens.Battle.Weapons;

namespace Gravewall.Game.UI.Tutorial;

/// <summary>Shows when the wall of the siege level is down to half.</summary>
public sealed class ClickTutorialHPEvent(BaseTutorialType behaviorType) : BaseTutorialBehavior(behaviorType)
{
    private const int SiegeLevel = 3;

    public float percentActive { get; init; } = 0.5f;

    public override void ResetState()
    {
        base.ResetState();
        // Pairs with ListenForShowEvent, so that a step that has been reset no longer hears hits
        // on the wall.
        EventSystemServiceStatic.RemoveListener(this, EVENT_NAME.UPDATE_CASTLE_HP, OnCastleHit);
    }

    protected override void ListenForShowEvent() =>
        EventSystemServiceStatic.AddListener<float, float>(this, EVENT_NAME.UPDATE_CASTLE_HP, OnCastleHit);

    private void OnCastleHit(float fraction, float _)
    {
        // The limit itself counts: with 0.5, a hit that leaves 0.5 of the wall shows the step and
        // one that leaves 0.51 does not. Hits on any level but SiegeLevel are ignored.
        if (fraction <= percentActive && !completeShowEvent && GamePlayController.instance?.CurrentLevel == SiegeLevel)
            completeShowEvent = true;
    }
}

/// <summary>Tags the hero's button in the picker, once the picker shows it.</summary>
public sealed class ClickTutorialAddHero(string heroID, BaseTutorialType behaviorType) : BaseTutorialBehavior(behaviorType)
{
    private const float SearchInterval = 0.1f;

    private readonly RunTimeTags _tags = new();
    private ChangeTeamHeroButton? _button;
    private double _nextSearch;

    public string heroID { get; } = heroID;

    public bool createClone { get; private set; }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // A cell may come to show another hero, so the one found is kept only while it still
        // exists and its data still has this id.
        if (createClone && !_button.IsGone() && _button.HeroData?.UniqueID == heroID)
            return;
        // Searching walks the whole tree, so it runs at most once per SearchInterval. Unscaled
        // time keeps it going while the game is slowed or paused.
        if (Clock.UnscaledTime < _nextSearch)
            return;

        _nextSearch = Clock.UnscaledTime + SearchInterval;
        // The old tag goes before the search, or a cell that now shows another hero would keep
        // this hero's id. If nothing is found, createClone stays false and the next search tries
        // again.
        _tags.Clear();
        (_button, createClone) = (null, false);
        if (World.Current.Root.FindAllInChildren<ChangeTeamHeroButton>()
            .FirstOrDefault(cell => cell.HeroData?.UniqueID == heroID) is { } found)
        {
            _tags.Add(found.Node, heroID);
            (_button, createClone) = (found, true);
        }
    }

    public override void ResetState()
    {
        base.ResetState();
        _tags.Clear();
        (_button, createClone, _nextSearch) = (null, false, 0);
    }
}

/// <summary>Tags the add-on's battle buttons a moment after it begins, and supplies one use if there is none.</summary>
public sealed class ClickTutorialAddon(string addOnID, BaseTutorialType behaviorType) : BaseTutorialBehavior(behaviorType)
{
    private const float TagDelay = 0.2f;

    private readonly RunTimeTags _tags = new();
    /// <summary>
    /// MaxValue means that no tagging is due; OnEnter sets the real time.
    /// </summary>
    private double _tagAt = double.MaxValue;

    public string addOnID { get; } = addOnID;

    public override void OnEnter()
    {
        base.OnEnter();
        _tagAt = Clock.UnscaledTime + TagDelay;
    }

    public override void OnUpdate()
    {
        // Runs before the base update, so that a tag added in this frame is already there for it.
        if (Clock.UnscaledTime >= _tagAt)
        {
            _tagAt = double.MaxValue;
            Tag();
        }

        base.OnUpdate();
    }

    public override void ResetState()
    {
        base.ResetState();
        _tags.Clear();
        _tagAt = double.MaxValue;
    }

    /// <summary>A used-up add-on is also disabled, so the use supplied makes it available again.</summary>
    private void Tag()
    {
        foreach (var button in InGameCanvas.instance?._gamePannelView.ListAddOnButton ?? [])
        {
            if (button.Design.SkillId != addOnID)
                continue;

            _tags.Add(button.Node, addOnID);
            // Only a count of exactly 0 is topped up: 0 becomes 1, while 3 stays 3. ResetItem
            // comes after the new count and status are set.
            if (SaveGameHelper.GetAddOnItem(Data, addOnID) is { ItemCount: 0 } item)
            {
                (item.ItemCount, item.Status) = (1, ITEM_STATUS.AVAILABLE);
                button.ResetItem();
            }
        }
    }
}

/// <summary>
/// Points at a weapon of the battle's weapon picker, as soon as the picker shows it, whatever the requirements.
/// </summary>
public sealed class ClickTutorialEquip(string weaponID, ClickTutorialType behaviorType) : BaseTutorialBehavior(behaviorType)
{
    private readonly RunTimeTags _tags = new();
    /// <summary>
    /// The same object that the base step holds, kept under its own type because Find has to set
    /// its buttonID.
    /// </summary>
    private readonly ClickTutorialType _kind = behaviorType;

    public string weaponID { get; } = weaponID;

    public ChangeWeaponButton? weaponButton { get; private set; }

    public IReadOnlyList<ChangeWeaponButton> seenButtons { get; private set; } = [];

    public override void OnUpdate()
    {
        // The base update is not called, which is how the requirements are passed over, so the
        // callback is invoked here.
        onUpdate?.Invoke();
        // Checked every frame: a button that is gone or now shows another weapon sends the step
        // back to searching.
        if (weaponButton is null || weaponButton.IsGone() || weaponButton.WeaponData?.WeaponID != weaponID)
        {
            Find();
            return;
        }

        // The lesson type is entered once, on the first update after Find has given it its id.
        if (!showed)
        {
            _kind.OnEnter();
            showed = true;
        }

        _kind.OnUpdate();
    }

    public override void ResetState()
    {
        base.ResetState();
        _tags.Clear();
        (weaponButton, seenButtons) = (null, []);
    }

    private void Find()
    {
        _tags.Clear();
        seenButtons = World.Current.Root.FindAllInChildren<ChangeWeaponButton>();
        weaponButton = seenButtons.FirstOrDefault(button => button.WeaponData?.WeaponID == weaponID);
        if (weaponButton is null)
            return;

        _tags.Add(weaponButton.Views, weaponID);
        _kind.buttonID = weaponID;
    }
}

/// <summary>Tags put on pooled or recycled buttons for one step, all taken off again when it ends.</summary>
internal sealed class RunTimeTags
{
    private readonly List<TutorialButtonID> _tags = [];

    public void Add(Node node, string id) => _tags.Add(node.Attach(new TutorialButtonID(id)));

    public void Clear()
    {
        // A button may have been destroyed along with its tag, so only tags that still exist are
        // removed.
        foreach (var tag in _tags.Where(tag => !tag.IsGone()))
            tag.Remove();
        _tags.Clear();
    }
}
