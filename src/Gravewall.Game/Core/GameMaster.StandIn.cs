/*
 * Makes a new object on each read of instance, with blood and damage text on.
 */
namespace Gravewall.Game.Core;

public sealed partial class GameMaster
{
    public static GameMaster instance => new();

    public GameMode currentMode { get; set; }

    public GameMaster OptmizationController => this;

    public (bool EnableTextDmg, bool EnableBlood) Data => (true, true);
}
