namespace Gravewall.Game.Core.Localisation;

/// <summary>A localised text that is only formatted: no change of case and no inserts, and an unknown key says so.</summary>
public sealed class LocalizedMeshTextParam : LocalizedMeshText
{
    public void UpdateParams(params object?[]? arg)
    {
        Arguments = arg;
        UpdateContent();
    }

    public void UpdateTextNameWithParams(string textname, params object?[]? arg)
    {
        // The arguments come first: the new key is applied at once, and the old ones may not fit it.
        Arguments = arg;
        textName = textname;
        UpdateContent();
    }

    protected override string? Compose(string? text) =>
        Arguments is null ? text : text is null ? $"NF: {textName}" : LocalizeController.Format(text, Arguments);
}
