namespace Gravewall.Game.Core.Localisation;

/// <summary>The short way for a screen to give any <see cref="UIText"/> a key that follows the language.</summary>
public static class LocalizedTexts
{
    /// <summary>Shows the key's text with the arguments filled in, now and after every change of language.</summary>
    public static UIText SetKey(this UIText label, string key, params object?[] args)
    {
        label.Localizer().Show(key, args);
        return label;
    }

    /// <summary>Shows a finished text, and forgets the key if there was one.</summary>
    public static UIText SetText(this UIText label, string text)
    {
        label.Find<LocalizedMeshText>()?.Show("");
        label.Text = text;
        return label;
    }

    /// <summary>Shows the texts of this label's keys in capitals.</summary>
    public static UIText UpperCased(this UIText label)
    {
        var localizer = label.Localizer();
        localizer.UpperCase = true;
        localizer.UpdateContent();
        return label;
    }

    /// <summary>The label's localised component, added on first use.</summary>
    public static LocalizedMeshTextUI Localizer(this UIText label) => label.AddGet<LocalizedMeshTextUI>();
}
