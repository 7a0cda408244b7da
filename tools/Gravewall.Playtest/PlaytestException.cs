namespace Gravewall.Playtest;

/// <summary>The player could not do what was asked, or the game went wrong meanwhile.</summary>
public sealed class PlaytestException(string message) : Exception(message);
