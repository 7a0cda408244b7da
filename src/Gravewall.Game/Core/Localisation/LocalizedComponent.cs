namespace Gravewall.Game.Core.Localisation;

/// <summary>A component that follows the language while it is enabled, and catches up when it is enabled again.</summary>
public abstract class LocalizedComponent : Component, ILocalizedContent
{
    private int _languageIndex = -1;
    private int _contentId = -1;

    public bool managed => _contentId >= 0;

    public int languageIndex
    {
        get => _languageIndex;
        set
        {
            _languageIndex = value;
            if (value >= 0)
                UpdateContent();
        }
    }

    public abstract void UpdateContent();

    protected override void OnEnable() => _contentId = LocalizationManager.AddContent(this);

    protected override void OnDisable()
    {
        LocalizationManager.RemoveContent(_contentId);
        _contentId = -1;
    }
}
