namespace Gravewall.Game.UI.Tutorial;

public sealed partial class TutorialButtonID : Component;
