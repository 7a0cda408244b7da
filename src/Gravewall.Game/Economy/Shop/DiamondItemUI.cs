namespace Gravewall.Game.Economy.Shop;

/// <summary>A diamond pack, which can show the doubled first offer.</summary>
public sealed class DiamondItemUI : ShopItemUI
{
    private Node _x2Badget = null!;

    /// <summary>For a cell that has just been loaded. The amount stays single, and the bonus mark shows the rest.</summary>
    public void SetX2(bool isOn)
    {
        _x2Badget.IsActive = isOn;
        if (!isOn || Design is not { } origin)
            return;

        Design = origin with { DiamondReward = origin.DiamondReward * 2, Bonus = 0 };
        ShowBonus(origin.DiamondReward);
        GoodChoiceMark.IsActive = false;
    }

    protected override Node Build() =>
        base.Build().Containing(_x2Badget = Burst(Value(TextStyle.Heading, "x2")).CentredAt(Anchor.Right, -34, 110).Scaled(0.7f));

    // Diamond amounts do not grow with the level, and a reload here would take the doubled copy for the row.
    protected override void OnEnable() { }
}
