namespace Gravewall.Game.UI.Tutorial;

public sealed partial class TutorialCanvas : UIComponent;
