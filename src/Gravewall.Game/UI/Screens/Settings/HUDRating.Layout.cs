/*
 * Builds the rating popup's node tree and hands the parts that change to the fields of the other
 * half of the class. The question, the feedback form and the thanks are built together in one
 * column, and SetState later shows one of them at a time.
 */
namespace Gravewall.Game.UI.Screens.Settings;

public sealed partial class HUDRating
{
    /// <summary>
    /// The assignments inside the expression fill the fields that SetState uses, so a section moved
    /// or removed here must keep its field set.
    /// </summary>
    protected override Node Build() =>
        Popup(title: _txtTitle = Value(TextStyle.Ribbon).UpperCased(), onClose: OnButtonBack,
            Column(gap: Space.Large,
                _rectRating = Column(Space.Medium,
                    Stack(Glow(Tone.Amber, 560), Row(-70, Hero("HERO_2", 250), Hero("HERO_1", 310), Hero("HERO_4", 250))),
                    Label("RATING_QUESTION", TextStyle.Body).FillWidth(),
                    Plate(Tone.Slate, Row(Space.Small, [.. Enumerable.Range(1, MostStars).Select(Star)]))
                        .FillWidth()).FillWidth(),
                _rectFeedback = Column(Space.Medium,
                    Row(Space.Medium,
                        Icon("zombie", 200),
                        Label("RATING_FEEDBACK_INTRO", TextStyle.Body).Aligned(Anchor.Left).Grow()).FillWidth(),
                    _feedbackInput = TextInput("Feedback", "RATING_FEEDBACK_PROMPT", lines: 6)).FillWidth(),
                _rectThank = Column(Space.Medium,
                    Stack(Rays(Tone.Amber, 560), Icon("heart", 340)),
                    Label("RATING_THANKS", TextStyle.Body).FillWidth()).FillWidth(),
                _okay = Button("RATING_OK", ButtonStyle.Confirm, OnButtonOkay)),
            Tone.Amber);

    private static Node Hero(string id, float size) => Icon(SpriteNames.Portrait(id), size);

    /// <summary>
    /// Adds each star to _listStarViews in order of its number, because OnStarClicked takes the
    /// rating from the position in that list: Star1 is index 0, Star5 index 4.
    /// </summary>
    private Node Star(int number)
    {
        var star = new StarView(156).Named($"Star{number}");
        star.OnStarClick += OnStarClicked;
        _listStarViews.Add(star);
        return star;
    }
}
