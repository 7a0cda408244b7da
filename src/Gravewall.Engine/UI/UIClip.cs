namespace Gravewall.Engine.UI;

/// <summary>Cuts what lies below it to its rectangle, for drawing and for hits.</summary>
public sealed class UIClip : UIComponent;
