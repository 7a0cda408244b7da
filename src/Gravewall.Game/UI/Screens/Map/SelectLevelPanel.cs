namespace Gravewall.Game.UI.Screens.Map;

/// <summary>The shell of a plain level list, whose operations do nothing. The map does not use it.</summary>
public sealed class SelectLevelPanel : UIComponent
{
    public IReadOnlyList<string> _locations { get; init; } = [];

    public int _currentLocationIndex { get; init; }

    public string CurrentLocationID => _locations[_currentLocationIndex];

    public bool IsInit { get; init; }

    public void Init() { }

    public void Load() { }

    public void ShowLevels() { }

    public void EnterLevel() { }

    public void NextLocation() { }

    public void PreviousLocation() { }
}
