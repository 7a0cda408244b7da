/*
 * Keeps an attribute's id and value; Reload has an empty body.
 */
namespace Gravewall.Game.UI.Screens.Hero;

public sealed partial class AttributeUI
{
    public string AttributeId { get; set; } = "";

    public float Value { get; set; }

    public void Reload() { }
}
