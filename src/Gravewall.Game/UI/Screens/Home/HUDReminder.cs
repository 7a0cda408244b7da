namespace Gravewall.Game.UI.Screens.Home;

/// <summary>Ties a badge on the tab bar to the screen that it draws attention to.</summary>
public sealed record HUDReminder(EnumHUD hud, ReminderUI Reminder);
