/*
 * Confirms the recruiting of a hero. Show keeps the caller's callback, opens the popup and fills
 * in the card, name and price. The confirm button runs Purchase, which invokes the callback and
 * closes; closing through Hide leaves it uncalled. The popup only displays the cost, so checking
 * and paying it are up to the callback.
 */
namespace Gravewall.Game.UI.Screens.Hero;

/// <summary>Asks whether to buy a hero. It lies hidden within the screen that opens it.</summary>
public sealed class PopupAskPurchaseHero : UIComponent
{
    private readonly UIText _name = Value(TextStyle.BigButton.Golden());
    private HeroButtonUI _heroCard = null!;
    private IconAmount _price = null!;
    /// <summary>
    /// Replaced by each Show, so Purchase acts for the hero shown last.
    /// </summary>
    private Action? _onPurchase;

    /// <summary><paramref name="onPurchase"/> pays and unlocks.</summary>
    public void Show(HeroData hero, CostData cost, Action? onPurchase)
    {
        _onPurchase = onPurchase;
        this.Get<MyPopup>().Show();
        // Drawn as unlocked whatever the hero's real state, since this is what the player would
        // get.
        _heroCard.Load(hero, isUnlocked: true);
        _name.Text = ResourceManager.instance.heroResources.GetHeroName(hero.UniqueID);

        // A DIRECT cost shows the localised word for free, without an icon, and its Value is not
        // read.
        if (cost.Type == CostType.DIRECT)
        {
            _price.Set(null, LOCALIZE_ID_PREF.FREE.AsLocalizeString());
            return;
        }

        // The amount appears at once without an icon. The sprite arrives through a callback, which
        // passes the amount again because Set takes both.
        var amount = "x" + GameUtils.CurrencyConvert((long)cost.Value);
        _price.Set(null, amount);
        ResourceManager.instance.GetCostTypeSprite(cost.Type, sprite => _price.Set(sprite, amount));
    }

    public void Purchase()
    {
        // Runs while the popup is still open; with a null callback the popup just closes.
        _onPurchase?.Invoke();
        Hide();
    }

    public void Hide() => this.Get<MyPopup>().Hide();

    protected override Node Build() =>
        Popup(title: "RECRUIT_TITLE", onClose: Hide,
            Column(gap: Space.Large,
                Column(Space.Small,
                    Stack(Rays(Tone.Amber, 640), _heroCard = new HeroButtonUI(scale: 1.3f) { ShowsWhatCanBeDone = false })
                        .With(new OpacityGroup { IsInteractable = false }),
                    _name),
                Well(Label("RECRUIT_BODY", TextStyle.Body), _price = Amount(null, TextStyle.Heading)).FillWidth(),
                BigButton("RECRUIT_CONFIRM", ButtonStyle.Confirm, Purchase)),
            Tone.Amber).Inactive();
}
