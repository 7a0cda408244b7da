namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>A list's cell for a reward other than equipment, with its amount written short, as the currency bar does.</summary>
public sealed class RewardItemView(float size = RewardUI.DefaultSize) : UIComponent
{
    private readonly RewardFace _face = new(size);
    private HeroScrollUI? _heroScrollView;

    public RewardData? Data { get; set; }

    public long CurrentValue => Data?._value ?? 0;

    public void Initialize(RewardData data, bool autoHideText = false)
    {
        Data = data;
        var isShards = data._type == REWARD_TYPE.SCROLL_HERO;
        _face.Show(data, autoHideText && data._value == 0 ? "" : GameUtils.CurrencyConvert(data._value));
        _face.SetActive(!isShards);
        if (isShards)
            (_heroScrollView ??= Node.Add(new HeroScrollUI(size))).Load(data);
        _heroScrollView?.SetActive(isShards);
    }

    /// <summary>Changes the reward record itself.</summary>
    public void SetValue(long newValue)
    {
        Data?._value = newValue;
        _face.Amount.Text = GameUtils.CurrencyConvert(newValue);
    }

    protected override Node Build() => Stack(_face).Size(size);
}
