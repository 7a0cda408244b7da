using System.Globalization;

namespace Gravewall.Game.Core.Localisation;

/// <summary>Keeps the <see cref="UIText"/> of its object showing the text of a key, in the current language.</summary>
public class LocalizedMeshText : LocalizedComponent
{
    private string _textName = "";
    private LocalizedMeshTextProfile? _profile;
    private UIText? _target;

    /// <summary>The key. Written while disabled, it shows at the next enable; an unknown key leaves the text as it is.</summary>
    public string textName
    {
        get => _textName;
        set
        {
            var isNew = _textName != value;
            _textName = value;
            if (isNew || !managed)
                Refresh();
        }
    }

    public bool UpperCase { get; set; }

    public bool UpperCaseEachWord { get; set; }

    public string InsertBefore { get; set; } = "";

    public string InsertAfter { get; set; } = "";

    public LocalizedMeshTextProfile? profile
    {
        get => _profile;
        set
        {
            if (managed && value != _profile)
            {
                _profile?.Unregister(targetMeshText);
                value?.Register(targetMeshText);
            }

            _profile = value;
        }
    }

    public UIText targetMeshText => _target.IsGone() ? _target = this.Get<UIText>() : _target;

    /// <summary>What fills the text's placeholders, again after each change of language.</summary>
    protected object?[]? Arguments { get; set; }

    /// <summary>Whether a key was written that the target does not show yet.</summary>
    protected bool IsStale { get; set; }

    /// <summary>Shows a key with its arguments, whatever was written to the target in between.</summary>
    public void Show(string key, params object?[] args)
    {
        (_textName, Arguments) = (key, args.Length > 0 ? args : null);
        Refresh();
    }

    public override void UpdateContent()
    {
        if (languageIndex < 0)
            return;

        IsStale = false;
        if (Compose(LocalizationManager.GetText(_textName)) is { } text)
            targetMeshText.Text = text;
    }

    public string PreHandleText(string source)
    {
        if (UpperCase)
            source = source.ToUpperInvariant();
        else if (UpperCaseEachWord)
            source = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(source);
        return InsertBefore + source + InsertAfter;
    }

    /// <summary>What to show for the key's text, which is null for an unknown key; null leaves the target alone.</summary>
    protected virtual string? Compose(string? text) =>
        text is null ? null : PreHandleText(LocalizeController.Format(text, Arguments));

    protected override void OnEnable()
    {
        _profile?.Register(targetMeshText);
        base.OnEnable();
        if (IsStale)
            UpdateContent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _profile?.Unregister(targetMeshText);
    }

    private void Refresh()
    {
        IsStale = true;
        if (managed)
            UpdateContent();
    }
}

/// <summary>A localised text placed in the world.</summary>
public sealed class LocalizedMeshTextWorld : LocalizedMeshText;
