/*
 * Shows a gift's state through the lock, the check mark and the button's face. Load fills in the
 * first reward, CanReceive switches between waiting and ready, and SoldOut and Available swap the
 * check mark with the face.
 */
using Gravewall.Game.Economy.Shop;

namespace Gravewall.Game.Economy.Offers;

/// <summary>One of the day's gifts: waiting for its turn, ready, or taken.</summary>
public sealed class FreeStuffItemUI : ShopItemUI
{
    private Node _lockImage = null!;
    private Node _soldOut = null!;

    public bool CanReceive
    {
        set
        {
            _lockImage.IsActive = !value;
            BuyButton.IsInteractable = value;
            ActiveShiny(value);
        }
    }

    public override void Load(ShopDesignElement row)
    {
        base.Load(row);
        // A row without rewards keeps what the base class loaded.
        if (row.GetReward() is not [var first, ..])
            return;

        ValueText.Text = $"x{GameUtils.CurrencyConvert(first._value)}";
        if (first is { _type: REWARD_TYPE.ADD_ON, _extends: string addOn })
            ResourceManager.instance.GetUltimateSprite(addOn, sprite => Picture.Sprite = sprite);
    }

    public void SoldOut()
    {
        // Has to come first: setting false turns the lock on, and the next line hides it again
        // beside the check mark.
        CanReceive = false;
        (_soldOut.IsActive, _lockImage.IsActive, BuyButton.Face.Node.IsActive) = (true, false, false);
    }

    /// <summary>
    /// Leaves the lock and the button's interactability as they were; CanReceive sets those.
    /// </summary>
    public void Available() => (_soldOut.IsActive, BuyButton.Face.Node.IsActive) = (false, true);

    protected override Node Build() =>
        base.Build().Containing(
            _lockImage = Icon("lock", 84).CentredAt(Anchor.TopRight, -14, -10),
            _soldOut = Icon("check", 120).CentredAt(Anchor.Bottom, y: 96));
}
