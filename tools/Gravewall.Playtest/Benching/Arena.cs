using Gravewall.Desktop;
using Gravewall.Game.Battle;
using Gravewall.Game.Battle.Zombies;
using Gravewall.Game.Core.Assets;
using Gravewall.Game.UI.Framework;

namespace Gravewall.Playtest.Benching;

/// <summary>
/// The battle at its busiest: the real scene with its HUD, four heroes firing, and a crowd of zombies that is topped up to
/// the same number of living ones before every step, so that shots, effects, damage numbers and deaths never stop.
/// </summary>
internal sealed class Arena : IDisposable
{
    /// <summary>The first campaign level at which all four heroes stand on the wall.</summary>
    private const int Level = 20;

    /// <summary>Enough that a zombie takes a few shots, few enough that several fall every second.</summary>
    private const float HpMultiplier = 4;

    private const float CastleHp = 1e9f;

    private static readonly string[] Kinds =
        ["ZOMBIE_MECHANIC", "ZOMBIE_TOURIST", "ZOMBIE_AXE", "ZOMBIE_SHIELD", "ZOMBIE_BUTCHER", "ZOMBIE_SPITTER"];

    private readonly Random _places = new(1);
    private TimeSpan _lastStep;

    /// <param name="window">
    /// Draws the battle while its loading screen covers it, as the game does: the poses rendered ahead there are rendered here.
    /// </param>
    public Arena(PlayerSetup setup, int crowd, GameWindow window)
    {
        var (isEntering, isWarmed) = (false, false);
        Player = Player.StartAtHome(setup with
        {
            Data = Saves.AtLevel(Level),
            AfterStep = (player, elapsed) =>
            {
                _lastStep = elapsed;
                if (!isEntering || !TopLayerCanvas.instance.IsCoveringGame)
                    return;

                // A level has the poses of its own kinds rendered ahead as it sets up its waves, and the arena's kinds are not
                // all the level's: they are asked for then too, and not before, when home's field would render them.
                if (!isWarmed && GamePlayController.instance?.waveController?._levelWaveData.level > 0)
                {
                    foreach (var kind in Kinds)
                        ResourceManager.instance.GetZombiePrefab(kind)?.Prototype.Find<Zombie>()?.WarmPoses();
                    isWarmed = true;
                }

                window.Draw(player.World);
                DrawnCovered++;
            },
        });

        isEntering = true;
        Player.EnterBattle();
        if (!isWarmed)
            throw new PlaytestException("The arena's battle came into view before it had set up its waves.");
        Player.EmptyTheRoad(heroesHoldFire: false);
        // A wall that no crowd can fell in the time measured, since the never-ending cheat spares the zombies too.
        Player.Battle.CastleHP.startHp = CastleHp;
        Player.Battle.CastleHP.Revive();
        Crowd = crowd;
        TopUp(nearestX: -2);
    }

    public Player Player { get; }

    /// <summary>Frames drawn while the loading screen covered the battle.</summary>
    public int DrawnCovered { get; private set; }

    /// <summary>The number of living zombies that every step starts with.</summary>
    public int Crowd { get; set; }

    /// <summary>Zombies that have been put on the road, the first crowd included.</summary>
    public int Placed { get; private set; }

    public int Heroes => Player.Battle.gameLevel._dictCharacter.Count;

    /// <summary>
    /// Brings the crowd back to its number. It is the bench's work, not the game's, so it is measured by nobody.
    /// </summary>
    public void TopUp()
    {
        Player.Sounds.Clear();
        TopUp(nearestX: -13);
    }

    /// <summary>Returns how long the world's step took.</summary>
    public double Step()
    {
        Player.Step();
        return _lastStep.TotalMilliseconds;
    }

    public void Dispose() => Player.Dispose();

    private void TopUp(float nearestX)
    {
        var living = 0;
        foreach (var zombie in Player.Battle.waveController.zombiesOnTheWawe)
            living += zombie.IsDead ? 0 : 1;

        for (; living < Crowd; living++, Placed++)
        {
            var x = nearestX - (_places.NextSingle() * (16 + nearestX));
            var z = (_places.NextSingle() * 5) - 2.5f;
            Player.PlaceZombie(Kinds[Placed % Kinds.Length], x, z, HpMultiplier);
        }
    }
}
