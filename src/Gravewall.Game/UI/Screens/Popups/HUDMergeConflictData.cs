/*
 * Lets the player settle a save conflict by picking one of two cards. PreInit gives each card its
 * summary and a callback tied to its side; a tap ends in Choose, which records the side, tells the
 * caller and hides the popup.
 */
namespace Gravewall.Game.UI.Screens.Popups;

public enum DataChoosing
{
    NONE = 0,
    THIS_DEVICE = 1,
    ON_CLOUD = 2,
}

/// <summary>
/// Asks which save to keep. Its arguments are this device's summary, the cloud's, and a callback that hears true for this device.
/// </summary>
public sealed partial class HUDMergeConflictData : BaseHUD
{
    private ProgressConflictView _viewThisDevice = null!;
    private ProgressConflictView _viewOnCloud = null!;
    private Action<bool>? _onChooseThisDevice;

    public DataChoosing currentChoosing { get; private set; }

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        if (args is not [ViewConflictData device, ViewConflictData cloud, ..])
            throw new ArgumentException("The two saves' summaries are missing.", nameof(args));

        // Clearing the last answer lets a popup that is opened again accept a new one.
        currentChoosing = DataChoosing.NONE;
        _onChooseThisDevice = args.ElementAtOrDefault(2) as Action<bool>;
        (device.UserName, cloud.UserName) = ("CONFLICT_THIS_DEVICE".AsLocalizeString(), "CONFLICT_CLOUD".AsLocalizeString());
        _viewThisDevice.Initialize(device, _ => Choose(DataChoosing.THIS_DEVICE));
        _viewOnCloud.Initialize(cloud, _ => Choose(DataChoosing.ON_CLOUD));
    }

    private void Choose(DataChoosing side)
    {
        // The first tap decides; a later one on either card is ignored, so the caller hears one
        // answer per opening.
        if (currentChoosing != DataChoosing.NONE)
            return;

        currentChoosing = side;
        _onChooseThisDevice?.Invoke(side == DataChoosing.THIS_DEVICE);
        Hide();
    }
}
