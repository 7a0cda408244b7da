/*
 * Draws the campaign button and its progress bar. Build creates the location text and the bar and
 * hands taps to onClick; Load then fills them from the save and the level table, so it needs Build
 * to have run.
 */
namespace Gravewall.Game.UI.Screens.Home;

/// <summary>
/// The home screen's big button, with the location reached and how far the player is through the campaign up to its end.
/// </summary>
public sealed class ButtonCampaign(Action onClick) : UIComponent
{
    private UIText _location = null!;
    private ProgressBar _progress = null!;

    public void Load()
    {
        var location = DesignHelper.GetLocationIdByLevel(SaveGameHelper.GetMaxCampaignLevel());
        var levels = DesignManager.instance.LevelCampaignDesign;
        // The bar ends at the last level of the location reached, not of the whole campaign. If
        // that location's rows end at level 20 and the current level is 15, the caption gets 15/20
        // and the bar 0.75. Last throws when no row has the location.
        var last = levels.Last(row => row.LocationId == location).Level;
        // Capped at the table's row count: with 100 rows, a saved level of 101 counts as 100.
        var current = Math.Min(SaveGameHelper.GetCurrentCampaignLevel(), levels.Count);

        _location.SetKey(location);
        _progress.Caption.SetKey("HOME_LEVEL", FormattableString.Invariant($"{current}/{last}"));
        _progress.Value = (float)current / last;
    }

    protected override Node Build()
    {
        var button = ContentButton("Campaign", ButtonStyle.Primary, ButtonShape.Large, onClick,
            Icon("campaign", 230),
            Column(0,
                Label("HOME_CAMPAIGN", TextStyle.BigButton).UpperCased().FillWidth(),
                _location = Value(TextStyle.Small).Size(470, 58),
                _progress = Bar(Tone.Green)).Width(470));
        button.Shine.Enabled = true;
        return button.Size(796, 272).With(new AnalyticsEventListener(ANALYTICS_ENUM.TOUCH_CAMPAIGN_MODE));
    }
}
