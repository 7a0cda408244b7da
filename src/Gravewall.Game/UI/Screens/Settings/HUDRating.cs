/*
 * Runs the rating popup as a small state machine. PreInit enters RATING; a star tap, after a short
 * delay, or OK then leads to OnButtonRating, which goes to the store page or the feedback form.
 * Both paths end in THANK_YOU, which records the rating as done and hides the popup after a
 * second. The star delay and the closing delay share _taskFeedback, so starting one means stopping
 * the other.
 */
using System.Globalization;

namespace Gravewall.Game.UI.Screens.Settings;

public enum RATING_STATE
{
    NONE = 0,
    RATING = 1,
    FEEDBACK = 2,
    THANK_YOU = 3,
}

/// <summary>Asks for stars: five lead to the store's page, fewer to a feedback form.</summary>
public sealed partial class HUDRating : BaseHUD
{
    private const int MostStars = 5;
    private const float StepSeconds = 0.3f;
    private const float ThankSeconds = 1;

    private readonly List<StarView> _listStarViews = [];
    private UIText _txtTitle = null!;
    private Node _rectRating = null!;
    private Node _rectFeedback = null!;
    private Node _rectThank = null!;
    private Node _okay = null!;
    private UITextInput _feedbackInput = null!;
    private RATING_STATE _state;
    private Routine? _taskFeedback;

    /// <summary>The index of the star tapped, from 0.</summary>
    private int _starCount;

    public static string STORE_RATING_URL => GameSettings.Current.StorePage;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        // Switches nodes that Build assigned, so the tree must exist by now.
        SetState(RATING_STATE.RATING);
    }

    public override void Hide(Action<bool>? hideComplete = null)
    {
        _taskFeedback?.Stop();
        base.Hide(hideComplete);
    }

    /// <summary>Calls off whatever step the last state had pending.</summary>
    public void SetState(RATING_STATE state)
    {
        // Matters when OK is pressed within 0.3 seconds of a tap: the delayed step would otherwise
        // run as well and, for five stars, open the store a second time.
        _taskFeedback?.Stop();
        _state = state;
        _rectRating.IsActive = state == RATING_STATE.RATING;
        _rectFeedback.IsActive = state == RATING_STATE.FEEDBACK;
        _rectThank.IsActive = state == RATING_STATE.THANK_YOU;
        _okay.IsActive = state != RATING_STATE.THANK_YOU;

        switch (state)
        {
            case RATING_STATE.RATING:
                _txtTitle.SetKey(LOCALIZE_ID_PREF.LOVE_THE_GAME);
                _starCount = 0;
                _listStarViews.ForEach(star => star.EnableStar(false));
                break;
            case RATING_STATE.FEEDBACK:
                _txtTitle.SetKey(LOCALIZE_ID_PREF.GIVE_US_FEEDBACK);
                _feedbackInput.Text = "";
                break;
            case RATING_STATE.THANK_YOU:
                _txtTitle.SetKey(LOCALIZE_ID_PREF.THANK_YOU);
                // Set on reaching the thanks, so leaving the feedback empty, or having no store
                // address to open, counts as done too.
                SaveManager.Instance.Data.DayTrackingData.IsDoneRating = true;
                SaveManager.Instance.SetDataDirty();
                _taskFeedback = After(ThankSeconds, () => Hide());
                break;
        }
    }

    public void OnStarClicked(StarView star)
    {
        // Tapping the third star gives index 2, so stars 0 to 2 light up and the others go dark.
        // Another tap within the delay restarts it, and the last choice counts.
        _starCount = _listStarViews.IndexOf(star);
        foreach (var (index, view) in _listStarViews.Index())
            view.EnableStar(index <= _starCount, withAnim: index <= _starCount);

        _taskFeedback?.Stop();
        _taskFeedback = After(StepSeconds, OnButtonRating);
    }

    public void OnButtonOkay()
    {
        if (_state == RATING_STATE.FEEDBACK)
            OnButtonFeedback();
        else if (_state == RATING_STATE.RATING)
            OnButtonRating();
    }

    protected override void OnDisable() => _taskFeedback?.Stop();

    /// <summary>
    /// Formats numbers the same way whatever the device's language, and turns null into an empty
    /// string.
    /// </summary>
    private static KeyValuePair<string, string> Field(string name, object value) =>
        new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private void OnButtonRating()
    {
        // The index starts at 0: the fourth star gives 3 + 1 = 4, which is below 5 and leads to
        // the form, while the fifth gives 5 and leads to the store.
        if (_starCount + 1 < MostStars)
            SetState(RATING_STATE.FEEDBACK);
        else
            DoLinkToStore();
    }

    private void DoLinkToStore()
    {
        Links.Open(STORE_RATING_URL);
        SetState(RATING_STATE.THANK_YOU);
    }

    private void OnButtonFeedback()
    {
        // With nothing typed no form is submitted, but the player is thanked all the same.
        if (_feedbackInput.Text.Length > 0)
            PostFeedback(GameSettings.Current.FeedbackEndpoint, _feedbackInput.Text);

        SetState(RATING_STATE.THANK_YOU);
    }

    private void PostFeedback(string url, string feedback)
    {
        var data = SaveManager.Instance.Data;
        FeedbackForm.Submit(url,
        [
            Field("user_id", data.MetaData.UserID),
            Field("user_name", data.MetaData.UserName),
            Field("campaign_level", data.GameData.CampaignProgress.MaxLevel),
            Field("idle_level", data.GameData.IdleProgress.MaxLevel),
            Field("stars", _starCount + 1),
            Field("feedback", feedback),
        ]);
    }
}
