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
}
