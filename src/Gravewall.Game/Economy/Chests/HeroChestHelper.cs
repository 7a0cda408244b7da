namespace Gravewall.Game.Economy.Chests;

/// <summary>The card of one hero chest.</summary>
public class HeroChestHelper : UIComponent
{
    private ChestCurrencyButton _button = null!;

    public event Action<List<RewardData>>? OnOpen;

    protected virtual int Chests => 1;

    public void ResetLayer() => HeroChests.ShowOffer(Chests, _button);

    public void OnPurchaseClick()
    {
        OnOpen?.Invoke(HeroChests.Take(Chests));
        ResetLayer();
    }

    protected override Node Build() =>
        Card(Tone.Purple,
            Label("CHEST_HERO", TextStyle.Heading, Chests).FillWidth(),
            Stack(
                Chests > 1 ? Icon("chest-hero", 230).At(Anchor.TopLeft) : null,
                Chests > 1 ? Icon("chest-hero", 230).At(Anchor.TopRight) : null,
                Icon("chest-hero", Chests > 1 ? 290 : 360).At(Anchor.Bottom, y: -24)).Size(470, 310),
            _button = new ChestCurrencyButton("Open", OnPurchaseClick).FillWidth())
        .Spaced(Space.Small).Width(540).Grow().Named($"HeroChestX{Chests}");
}

/// <summary>The card of five hero chests.</summary>
public sealed class HeroChestHelperx5 : HeroChestHelper
{
    protected override int Chests => HeroChests.Bundle;
}
