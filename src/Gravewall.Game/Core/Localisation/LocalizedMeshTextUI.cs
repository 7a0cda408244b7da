namespace Gravewall.Game.Core.Localisation;

/// <summary>The localised text of the screens. Most code reaches it through <see cref="LocalizedTexts"/>.</summary>
public sealed class LocalizedMeshTextUI : LocalizedMeshText
{
    /// <summary>The target's text. A text written here lasts until the key or the language changes.</summary>
    public string text
    {
        get => targetMeshText.Text;
        set => (targetMeshText.Text, IsStale) = (value, false);
    }
}
