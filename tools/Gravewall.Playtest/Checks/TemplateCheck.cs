using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;

namespace Gravewall.Playtest.Checks;

/// <summary>
/// Builds every template, resolves the sprites and texts in it, and lets its components run their creation hooks.
/// </summary>
internal sealed class TemplateCheck : IContentCheck
{
    public void Check(ContentAudit audit, Player player)
    {
        // Switched off, since most objects can only run in their place in the game.
        var bench = player.Add(new Node("Bench").Inactive());
        foreach (var template in Catalogue.Templates)
        {
            var copy = template.Build();
            if (!LivesForTheWholeRun(template))
                bench.Add(copy);

            var namedBy = $"the template {template.Name}";
            foreach (var sprite in Sprite.MissingNames)
                audit.Sprite(sprite, namedBy);
            foreach (var label in copy.FindAllInChildren<LocalizedMeshText>(includeInactive: true))
            {
                if (!string.IsNullOrEmpty(label.textName))
                    audit.Text(label.textName, namedBy);
            }
        }
    }

    /// <summary>The boot has made these, and a second copy would take the place of its single instances.</summary>
    private static bool LivesForTheWholeRun(Template template) =>
        template.Group == TemplateGroup.LoadingScene
        || template.Name is GameConstant.SCENE_SPLASH or GameConstant.SCENE_LOADING
            or Game.Core.GameMaster.ResourcesManagerAddress;
}
