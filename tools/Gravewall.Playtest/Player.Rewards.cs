using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest;

public sealed partial class Player
{
    /// <summary>Waits for the reward popup and dismisses it.</summary>
    public void CloseRewards()
    {
        UntilScreen(EnumHUD.HUD_REWARD_SIMPLE);
        Wait(0.5f);
        Key(Engine.Input.Key.Escape);
        Wait(0.5f);
    }

    /// <summary>
    /// Closes the reward popup if one came up, as after a double tap whose second tap may already have closed it.
    /// </summary>
    public void DismissRewards()
    {
        Wait(1);
        if (OpenScreens.Contains(EnumHUD.HUD_REWARD_SIMPLE))
            CloseRewards();
    }
}
