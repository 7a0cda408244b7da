namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>Something that the player unlocks and then buys levels of.</summary>
public interface IUpgradableController<T> where T : class
{
    T? Data { get; set; }

    int Level { get; }

    int MaxLevel { get; }

    long Price { get; }

    float Value { get; }

    void InitController();

    void UpdateController(float deltaTime);

    void UpgradeItem();

    void UnlockItem();

    void ResetView();

    bool IsAvailableForBuy();

    bool IsMaxLevel();

    bool IsLocked();
}
