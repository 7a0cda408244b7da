/*
 * Builds the add-on popup: title, picture, text, the notice of the daily cap, the earn and use
 * buttons, and the idle bundle's card. Build fills the fields that PreInit writes to, so it has to
 * run before PreInit uses them. The notice, the use button and the card are built visible, and
 * PreInit then decides for each whether it stays so. The buttons call handlers that run an action
 * and hide the popup.
 */
namespace Gravewall.Game.UI.Screens.Battle.AddOns;

public sealed partial class HUDSpecialAddOnInfo
{
    private UIImage _imgAddOn = null!;
    private UIText _txtTitle = null!;
    private UIText _txtContent = null!;
    private UIText _txtReachedMaxAirDrop = null!;
    private SkinnedButton _btnEarn = null!;
    private SkinnedButton _btnUse = null!;
    private Node _rectIdleBundle = null!;

    protected override Node Build() =>
        Popup(title: _txtTitle = Value(TextStyle.Ribbon), onClose: OnButtonBack,
            Column(gap: Space.Medium,
                Stack(Rays(Tone.Purple, 620), Medallion(Tone.Purple, 340, _imgAddOn = Icon(null, 270))).Height(400),
                Well(_txtContent = Value(TextStyle.Body)).FillWidth(),
                _txtReachedMaxAirDrop = Label("ADD_ON_INFO_DAILY_CAP", TextStyle.Label.In(Tone.Red).Wrapping()).FillWidth(),
                Row(gap: Space.Medium,
                    _btnEarn = VideoButton("ADD_ON_INFO_EARN", OnButtonEarnAds),
                    _btnUse = Button("ADD_ON_INFO_USE", ButtonStyle.Confirm, OnButtonUse)),
                _rectIdleBundle = IdleBundle()),
            Tone.Purple);

    /// <summary>
    /// The button is made ahead of the card so that its shine can be switched on. A tap records the
    /// purchase of the bundle and then runs the same action as the use button.
    /// </summary>
    private Node IdleBundle()
    {
        var take = Button("ADD_ON_BUNDLE_TAKE", ButtonStyle.Primary, OnButtonIdleBundle);
        take.Shine.Enabled = true;
        return Card(Tone.Teal,
            Label("ADD_ON_BUNDLE_TITLE", TextStyle.Heading.Golden()),
            Row(gap: Space.Small,
                Unlimited(GameConstant.ADD_ON_AUTO_MANUAL_HERO),
                Value(TextStyle.Title, "+"),
                Unlimited(GameConstant.ADD_ON_SPEED_UP)),
            Label("ADD_ON_BUNDLE_BODY", TextStyle.Label.Wrapping()).FillWidth(),
            take).Spaced(Space.Medium).FillWidth();
    }

    private static Node Unlimited(string addOnID) =>
        Icon(SpriteNames.Skill(addOnID), 200).Containing(Icon("unlimited", 90).CentredAt(Anchor.BottomRight, -24, 30));
}
