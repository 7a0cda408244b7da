namespace Gravewall.Game.Core;

public sealed partial class HUDGameLoading : BaseHUD;
