namespace Gravewall.Game.DevTools;

public sealed partial class UpgradebleObjectsController : Component;

public sealed partial class LevelUpPanelView : Component;

public sealed partial class SettingPanelView : Component;

public sealed partial class LevelCheatPanelView : Component;

public sealed partial class LocationItemPanelView : Component;

public sealed partial class LevelLoadedCommand;
