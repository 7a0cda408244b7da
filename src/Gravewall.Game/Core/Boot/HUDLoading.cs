/*
 * Shows one of two looks while scenes change. PreInit picks the look from the opening arguments,
 * and Show then hands the zombie's image to the game master's walking zombie. Both use nodes that
 * Build has stored in the fields.
 */
namespace Gravewall.Game.Core.Boot;

/// <summary>Covers a scene switch. Opened <see cref="WithZombie"/> it shows a walking zombie, and otherwise a spinner.</summary>
public sealed partial class HUDLoading : BaseHUD
{
    public const bool WithZombie = true;

    private Node _zombieWalking = null!;
    private Node _loadingCircle = null!;
    private UICameraImage _zombieRawImg = null!;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Only a first argument of true selects the zombie; no arguments, or any other first
        // value, give the spinner.
        _zombieWalking.IsActive = args is [WithZombie, ..];
        _loadingCircle.IsActive = !_zombieWalking.IsActive;
    }

    public override void Show(Action<bool>? showComplete = null, bool addStack = true)
    {
        base.Show(showComplete, addStack);
        // The reset runs for the spinner look too. Without a game master the cover still opens,
        // and only the zombie's image is left unset.
        if (Instances.Find<GameMaster>() is { } master)
            master.zombieWalking.ResetZombieWalking(_zombieRawImg);
        else
            Log.Error("Game master is null!!");
    }

    public override void OnButtonBack() => BackButtonManager.ShowCanGoBackText(true);
}
