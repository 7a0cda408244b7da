/*
 * Wraps a price button and a reminder badge, so that a chest panel can switch one control between
 * a priced open, a free one and one that takes a video. Build creates both parts, and the Show
 * methods write to them, so the button has to be built first.
 */
namespace Gravewall.Game.Economy.Chests;

/// <summary>The button that opens a chest: what it takes, and a badge for the opens that are waiting.</summary>
public sealed class ChestCurrencyButton(string name, Action onClick, string? headingKey = null) : UIComponent
{
    private SkinnedButton _button = null!;
    private ReminderUI _reminderUi = null!;

    /// <summary>
    /// The one value serves as price and badge: 3 with a reminder shows "3" and a badge of 3,
    /// without it "3" and a badge of 0.
    /// </summary>
    public void Load(REWARD_TYPE type, int value, bool loadWithReminder) =>
        ShowPrice(type, FormattableString.Invariant($"{value}"), loadWithReminder ? value : 0);

    public void ShowPrice(REWARD_TYPE type, string price, int waiting)
    {
        _button.Style = type == REWARD_TYPE.DIAMOND ? ButtonStyle.Confirm : ButtonStyle.Primary;
        ResourceManager.instance.GetRewardSprite(type, sprite => _button.SetPrice(sprite, price));
        _reminderUi.Load(waiting);
    }

    public void ShowFree(string key, int waiting, bool takesVideo = false)
    {
        _button.Style = takesVideo ? ButtonStyle.Video : ButtonStyle.Primary;
        _button.SetPrice(takesVideo ? Sprite.Named("video") : null, "");
        _button.Caption.SetKey(key);
        _reminderUi.Load(waiting);
    }

    public void ShowBadge(int waiting) => _reminderUi.Load(waiting);

    protected override Node Build() =>
        (_button = PriceButton(name, null, onClick, key: headingKey)).Containing(_reminderUi = new ReminderUI());
}
