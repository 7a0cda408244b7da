namespace Gravewall.Game.Economy.Shop;

/// <summary>A diamond pack, which can show the doubled first offer.</summary>
public sealed class DiamondItemUI : ShopItemUI
{
    private Node _x2Badget = null!;
    private ShopDesignElement? _origin;

    /// <summary>For a cell that has just been loaded. The amount stays single, and the bonus mark shows the rest.</summary>
    public void SetX2(bool isOn)
    {
        _x2Badget.IsActive = isOn;

        // A cell loaded single keeps no row from an earlier doubling, so that the hook below never brings that one back.
        _origin = null;
        if (!isOn || Design is not { } origin)
            return;

        _origin = origin;
        Design = origin with { DiamondReward = origin.DiamondReward * 2, Bonus = 0 };
        ShowBonus(origin.DiamondReward);
        GoodChoiceMark.IsActive = false;
    }

    protected override Node Build() =>
        base.Build().Containing(_x2Badget = Burst(Value(TextStyle.Heading, "x2")).CentredAt(Anchor.Right, -34, 110).Scaled(0.7f));

    /// <summary>A doubled cell reloads from the row it doubled, never from the doubled copy.</summary>
    protected override void OnEnable()
    {
        if (_origin is not { } origin)
            return;

        origin.ResetData();
        if (FirstAmount(origin) == KeptAmount)
            return;

        Load(origin);
        SetX2(!DiamondShop.HasPurchasedDiamond());
    }
}
