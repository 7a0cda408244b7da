/*
 * Plays each common effect in turn and checks that it is visible shortly after its start and that
 * its pool has no active copy left 3.3 seconds after it.
 */
using Gravewall.Game.Core;
using Gravewall.Game.Core.Assets;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Battle.Effects;

public sealed class CommonEffectTests
{
    [Fact]
    public void Every_common_effect_shows_and_then_returns_to_the_pool_by_itself()
    {
        using var player = Player.StartAtHome();
        foreach (var id in Enum.GetValues<COMMON_FX>().Except([COMMON_FX.NONE]))
        {
            var effect = GameMaster.PlayEffect(id, Vec3.Zero, Rotation.Identity);
            player.Wait(0.1f);
            // A null effect fails here as well.
            Assert.True(effect?.IsPlayingEffect(), $"{id} does not show.");

            player.Wait(3.2f);
            Assert.Equal(0, Pool.ActiveCount($"{id}"));
        }
    }
}
