/*
 * Sells dancer levels at a fixed price and turns full tens into income. OnStart lets the base
 * class load first, then hands this upgrade to the DancersUpgrader, which needs Init before it can
 * read the level. After a purchase OnUpgraded pays out at levels 10, 20 and so on, and moves the
 * tutorial along.
 */
using Gravewall.Game.DevTools.Clicker.Hints;

namespace Gravewall.Game.DevTools.Clicker.Upgrades;

/// <summary>Dancers at a flat price; every tenth level earns likes by the second.</summary>
public sealed class UpgardebleDancerController(DancersUpgrader dancersUpgrader) : UpgradeableObject
{
    private const int FlatPrice = 99;
    private const int FirstPurchaseStep = 4;
    private const int SecondPurchaseStep = 5;

    private LikeModel? _likeModel;

    public TutorialController? tutorialController { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        _likeModel = FindLikes();
        dancersUpgrader.Init(this);
        dancersUpgrader.LoadAllUpgrades();
    }

    protected override void CalculatePrice() => Price = FlatPrice;

    /// <summary>
    /// Value stays as configured, so the same amount is passed on at each full ten.
    /// </summary>
    protected override void CalculateValue() { }

    protected override void OnUpgraded()
    {
        if (dancersUpgrader.IsProgressFilled)
            _likeModel?.IncraseLikesPerSec(Value);

        // The else keeps one purchase from passing through both tutorial steps.
        if (tutorialController?.tutStepNumb == FirstPurchaseStep)
            tutorialController.SetStep(SecondPurchaseStep);
        else if (tutorialController?.tutStepNumb == SecondPurchaseStep)
            tutorialController.PrepareState(SecondPurchaseStep + 1);
    }
}
