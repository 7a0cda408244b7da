/*
 * Shows one save's name, campaign level and gold, with a button to keep it. HUDMergeConflictData
 * makes two of these and calls Initialize on each before a choice can be reported.
 */
namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>The card of one side of a save conflict.</summary>
public sealed class ProgressConflictView(string icon, Tone tone) : UIComponent
{
    private UIText _name = null!;
    private UIText _level = null!;
    private IconAmount _gold = null!;
    private Action<bool>? _chooseThisData;

    public void Initialize(ViewConflictData data, Action<bool>? chooseThisData)
    {
        _chooseThisData = chooseThisData;
        _name.Text = data.UserName;
        _level.SetKey("CONFLICT_LEVEL", data.CampaignLevel);
        _gold.Number.Text = GameUtils.CurrencyConvert(data.TotalGold);
    }

    /// <summary>
    /// The value is true on both cards, so the callback itself has to know which side it stands
    /// for.
    /// </summary>
    public void OnButtonChoose() => _chooseThisData?.Invoke(true);

    protected override Node Build() =>
        Card(tone,
            _name = Value(TextStyle.Heading).FillWidth(),
            Icon(icon, 240),
            Well(_level = Value(TextStyle.Label), _gold = Amount("gold", TextStyle.Label)).Padded(Space.Small).FillWidth(),
            Button("CONFLICT_KEEP", ButtonStyle.Confirm, OnButtonChoose)).Width(452);
}
