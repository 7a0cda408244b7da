namespace Gravewall.Game.Core.Obstacles;

/// <summary>Whether an obstacle only holds zombies up, or also blows up when it falls.</summary>
public enum OBSTACLE_TYPE
{
    BARRIER = 0,
    EXPLODE = 1,
}
