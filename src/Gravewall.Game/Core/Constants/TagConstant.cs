namespace Gravewall.Game.Core.Constants;

/// <summary>The tags by which the battle tells apart what a query or a contact found.</summary>
public static class TagConstant
{
    public const string TAG_ZOMBIE = "zombie";
    public const string TAG_BOSS = "boss";
    public const string TAG_ATTACKABLE_TRIGGEER = "attackableTrigger";
    public const string TAG_GROUND = "ground";
    public const string TAG_CLICKABLE = "clickable";
    public const string TAG_ZOM_OBJECT = "zombieObject";
    public const string TAG_PLAYER = "Player";
}
