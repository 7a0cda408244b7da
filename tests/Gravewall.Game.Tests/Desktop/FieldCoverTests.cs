using Gravewall.Desktop;
using Gravewall.Desktop.Interface;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Desktop;

/// <summary>What of the field goes unpainted: the rows under the interface's opaque bands.</summary>
public sealed class FieldCoverTests
{
    [Fact]
    public void The_field_is_painted_down_to_the_battle_panel_and_up_to_the_top_of_the_screen_under_the_translucent_shade()
    {
        using var player = Player.StartInBattle(Saves.AtLevel(12));
        player.World.MakeCurrent();
        var list = new UIDrawList();
        list.Collect();
        var viewport = Viewport.Letterbox(462, 1000);

        var seen = InterfaceCover.SeenPixels(list, viewport);

        // The panel behind the hero cards is 578 units high; a row it covers only in part is still painted.
        Assert.Equal(MathF.Floor(578 * viewport.Scale), seen.Min.Y);
        Assert.Equal(viewport.Height, seen.Max.Y);
        Assert.Equal(viewport.Width, seen.Width);
    }
}
