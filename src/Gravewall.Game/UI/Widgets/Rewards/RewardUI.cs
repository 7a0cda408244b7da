namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>
/// A slot for a reward of any kind. It picks the card, and marks it as claimed, locked or waiting to be claimed.
/// </summary>
public sealed partial class RewardUI(float size = RewardUI.DefaultSize) : UIComponent
{
    public const float DefaultSize = 202;

    private readonly UIButton _button = new();
    private Node _holder = null!;
    private Node _claimed = null!;
    private Node _locked = null!;
    private Node _shining = null!;
    private UIText _name = null!;
    private UIText _txtTopTitle = null!;
    private Node _titleTag = null!;
    private Action<RewardData>? _onClick;

    /// <summary>
    /// Whether equipment, and the hero that shards are for, has its name under the card. The name hangs outside the slot,
    /// by up to two lines.
    /// </summary>
    public bool ShowsName { get; init; }

    public RewardData? Data { get; private set; }

    /// <summary>Takes off the marks of the slot's last use, so set them after loading.</summary>
    public void Load(RewardData rewardData, bool clickable = false, string? topTitle = null)
    {
        Node.IsActive = true;
        Data = rewardData;
        ShowCard(rewardData);
        _claimed.IsActive = _locked.IsActive = false;
        _button.IsInteractable = clickable;
        _txtTopTitle.Text = topTitle ?? "";
        _titleTag.IsActive = !string.IsNullOrEmpty(topTitle);
    }

    public void OnClick()
    {
        if (Data is not null)
            _onClick?.Invoke(Data);
    }

    public void SetOnClick(Action<RewardData>? callback) => _onClick = callback;

    public void Claimed() => (_claimed.IsActive, _button.IsInteractable) = (true, false);

    public void SetLock(bool isLock) => (_locked.IsActive, _button.IsInteractable) = (isLock, !isLock);

    public void ShowShining(bool isShow) => _shining.IsActive = isShow;

    protected override void OnCreate() => _button.Clicked += OnClick;

    private static WeaponDesign? EquipmentOf(RewardData reward)
    {
        if (reward._type is not (REWARD_TYPE.EQUIP or REWARD_TYPE.RANDOM_EQUIP))
            return null;
        if (reward._extends is WeaponData weapon)
            return DesignHelper.GetWeaponDesign(weapon);

        var (weaponId, rank) = DesignHelper.FormatEquipRewardStr(reward._extends as string ?? "");
        return DesignHelper.GetWeaponDesign(weaponId, rank, level: 1);
    }

    private void ShowCard(RewardData reward)
    {
        _holder.DestroyAllChildImmediate();
        _name.SetText("");
        if (reward._type == REWARD_TYPE.SCROLL_HERO)
        {
            _holder.Add(new HeroScrollUI(size)).Load(reward);
            if (reward._extends is string heroId && DesignHelper.GetListHeroDesignByRank(heroId) is [var hero, ..])
                _name.SetKey(hero.Name);
        }
        else if (EquipmentOf(reward) is { } design)
        {
            _holder.Add(new EquipmentUI(size) { IsTappable = false }).Load(design);
            _name.SetKey(design.Name);
        }
        else
        {
            _holder.Add(new CurrencyUI(size) { IsTappable = false }).Load(reward);
        }
    }
}
