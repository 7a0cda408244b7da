namespace Gravewall.Game.DevTools.Clicker.Demos;

/// <summary>Marks an object that is there to try compression on.</summary>
public sealed class TestCompression : Component;
