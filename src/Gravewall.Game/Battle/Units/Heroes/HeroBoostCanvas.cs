/*
 * Spawns boost icons under one content node, then turns that node to the camera and spaces its
 * children in each late update. The places are worked out from the children present, so the row
 * closes up by itself when an icon comes or goes.
 */
using Gravewall.Art.Characters.Heroes;

namespace Gravewall.Game.Battle.Units.Heroes;

/// <summary>The icons of a hero's boosts, in a row over its head that faces the player.</summary>
public sealed class HeroBoostCanvas : Component
{
    private Node _content = null!;

    public void SetIconBoost(Sprite? sprite, Action<BoostItemView>? callback) =>
        AssetCatalogManager.instance.SpawnFromCatalog<BoostItemView>(
            POOL_PREF.BOOST_VIEW_ICON, _content.Position, _content.Rotation, _content, view =>
            {
                // Without a view the callback is not called either, so a caller can't count on it.
                if (view is null)
                    return;

                view.SetIcon(sprite);
                view.FadeIn();
                callback?.Invoke(view);
            });

    protected override Node Build() => new Node().Containing(_content = new Node("Icons").Placed(0, HeroLook.Height + 0.75f, 0));

    protected override void OnLateUpdate()
    {
        var icons = _content.Children;
        if (icons.Count == 0 || (GamePlayController.instance?.GetMainCamera() ?? Camera.Main) is not { } camera)
            return;

        _content.Rotation = camera.Node.Rotation;
        // Centres the row: three icons stand at -1, 0 and 1 sizes, two at -0.5 and 0.5.
        for (var i = 0; i < icons.Count; i++)
            icons[i].Placed((i - ((icons.Count - 1) / 2f)) * BoostItemView.Size, 0, 0);
    }
}
