namespace Gravewall.Game.UI.Widgets;

public sealed partial class ReminderUI : UIComponent;
