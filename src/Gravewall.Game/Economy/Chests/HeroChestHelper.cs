namespace Gravewall.Game.Economy.Chests;

/// <summary>What the two hero-chest cards look like.</summary>
public abstract class HeroChestCard : UIComponent
{
    public event Action<List<RewardData>>? OnOpen;

    protected ChestCurrencyButton Button { get; private set; } = null!;

    protected abstract int Chests { get; }

    public abstract void OnPurchaseClick();

    protected void Open(List<RewardData> rewards) => OnOpen?.Invoke(rewards);

    protected override Node Build() =>
        Card(Tone.Purple,
            Label("CHEST_HERO", TextStyle.Heading, Chests).FillWidth(),
            Stack(
                Chests > 1 ? Icon("chest-hero", 230).At(Anchor.TopLeft) : null,
                Chests > 1 ? Icon("chest-hero", 230).At(Anchor.TopRight) : null,
                Icon("chest-hero", Chests > 1 ? 290 : 360).At(Anchor.Bottom, y: -24)).Size(470, 310),
            Button = new ChestCurrencyButton("Open", OnPurchaseClick).FillWidth())
        .Spaced(Space.Small).Width(540).Grow().Named($"HeroChestX{Chests}");
}

/// <summary>The card of one hero chest: it takes a key while the player holds one, and is taken directly otherwise.</summary>
public sealed class HeroChestHelper : HeroChestCard
{
    private bool _isDirect = true;

    protected override int Chests => 1;

    public void ResetLayer()
    {
        _isDirect = HeroChests.Keys <= 0;
        if (_isDirect)
            HeroChests.ShowDirect(Button);
        else
            HeroChests.ShowKeyPrice(Button);
    }

    public override void OnPurchaseClick()
    {
        // The mode was set at the last refresh; a key that has gone since buys nothing.
        if (_isDirect || HeroChests.TakeKey())
            CreateRewards();
        ResetLayer();
    }

    public void CreateRewards() => Open(HeroChests.Draw(1));
}

/// <summary>The card of five hero chests, always taken directly.</summary>
public sealed class HeroChestHelperx5 : HeroChestCard
{
    protected override int Chests => HeroChests.Bundle;

    public void ResetLayer() => HeroChests.ShowDirect(Button);

    public override void OnPurchaseClick()
    {
        Open(HeroChests.Draw(HeroChests.Bundle));
        ResetLayer();
    }
}
