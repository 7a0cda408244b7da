global using Gravewall.Art.Theme;
global using Gravewall.Engine.Input;
global using Gravewall.Engine.Physics;
global using Gravewall.Engine.Storage;
global using Gravewall.Game.Core;
global using Gravewall.Game.Core.Constants;
global using Gravewall.Game.Core.Events;
global using Gravewall.Game.UI.Framework;
global using static Gravewall.Game.UI.Framework.Kit;
