namespace Gravewall.Game.Core.Assets;

/// <summary>Makes the templates of <see cref="TemplateGroup.BootPool"/> items of the object pool.</summary>
public sealed class PoolSetup : Component
{
    protected override void OnCreate()
    {
        foreach (var template in Catalogue.InGroup(TemplateGroup.BootPool))
            Pool.Register(template);
    }
}
