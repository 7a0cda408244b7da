namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>Reputation at a flat price; each level raises the likes multiplier and livens up the location.</summary>
public sealed class RepUpgadeableObject(LocationUpgrader locationUpgrader) : UpgradeableObject
{
    private const int FlatPrice = 10;

    private LikeModel? _likeModel;

    protected override void OnStart()
    {
        base.OnStart();
        _likeModel = FindLikes();
        locationUpgrader.Init(this);
        locationUpgrader.UpdateVisualUprages();
    }

    protected override void CalculatePrice() => Price = FlatPrice;

    protected override void CalculateValue() { }

    protected override void OnUpgraded()
    {
        _likeModel?.IncraseMultipler();
        locationUpgrader.UpdateVisualUprages();
    }
}
