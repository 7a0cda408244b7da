/*
 * Shows one level of the map as a numbered button with three stars, and opens that level's preview
 * when tapped. Load derives the state from the level and the current level, and the state decides
 * the background, the scale, the rays and the flag. One flag is shared by the whole map through
 * HUDSelectCampaignLevel, so markers pass it between them and none owns it. Build must have run
 * before Load, which writes to the nodes made there.
 */
using System.Globalization;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Screens.Map;

/// <summary>One level on the campaign map. Any can be tapped; the preview decides whether it can be played.</summary>
public sealed class MarkerItemUI : UIComponent
{
    private const float CurrentScale = 1.3f;
    private const int AllStars = 3;

    private readonly UIImage[] _stars = [Star(-52, 6, 20), Star(0, -8, 0), Star(52, 6, -20)];
    private UIImage _bg = null!;
    private UIText _text = null!;
    private Node _flagHolder = null!;
    private Node _button = null!;
    private Node _rays = null!;
    private int _level;

    public void Load(int level, int currentLevel, int star)
    {
        // With 12 as the current level, 11 is UNLOCKED, 12 is CURRENT and 13 is LOCKED.
        var state = level == currentLevel
            ? MARKER_STATE.CURRENT
            : level > currentLevel ? MARKER_STATE.LOCKED : MARKER_STATE.UNLOCKED;
        var isCurrent = state == MARKER_STATE.CURRENT;

        _level = level;
        _text.Text = level.ToString(CultureInfo.InvariantCulture);
        _button.Name = $"Level{_text.Text}";
        // The number sits inside the background and grows with it, while the stars are its
        // siblings and keep their size.
        _bg.Scaled(isCurrent ? CurrentScale : 1);
        _rays.IsActive = isCurrent;
        ResourceManager.instance.GetMarkerBG(state, _bg);
        ShowFlag(isCurrent);
        // With 2 stars the images at 0 and 1 get true and the one at 2 gets false.
        foreach (var (index, image) in _stars.Index())
            ResourceManager.instance.GetStarSprite(star > index, image);
    }

    /// <summary>The flag flies away from the next marker, which it would otherwise reach.</summary>
    public void TurnFlag(bool toLeft)
    {
        var side = toLeft ? -1 : 1;
        // The negative X scale mirrors the flag as well as moving it: to the left it stands at -76
        // with a scale of (-1.3, 1.3, 1.3).
        _flagHolder.CentredAt(Anchor.Top, side * 76, 52).LocalScale = new Vec3(side, 1, 1) * CurrentScale;
    }

    public void OnClick()
    {
        // Asks for the rewards of a full three stars, whatever the player has earned; the earned
        // stars go to the preview as a separate argument.
        var (baseRewards, oneTimeRewards) = SaveGameHelper.GetCampaignRewards(SaveManager.Instance.Data, _level, AllStars);
        MainMenuCanvas.instance?.ShowHUD(EnumHUD.HUD_PREVIEW_CAMPAIGN_LEVEL, hideCurrentHUD: false, showComplete: null,
            baseRewards, oneTimeRewards, _level, SaveGameHelper.GetStarAtLevel(_level));
    }

    protected override Node Build() =>
        Stack(
            _rays = Rays(Tone.Amber, 520),
            _button = Stack(
                    _flagHolder = Stack().Size(130).CentredAt(Anchor.Top),
                    _bg = new UIImage().Size(144)
                        .Containing(_text = Value(TextStyle.Heading).Size(116, 76).CentredAt(Anchor.Centre, y: 10)))
                .Containing([.. _stars.Select(star => star.Node)]).OnTap("Level", OnClick));

    private static UIImage Star(float x, float y, float tilt) =>
        Icon(null, 68).CentredAt(Anchor.Bottom, x, y).Turned(roll: -tilt);

    private void ShowFlag(bool isHere)
    {
        // A marker that is not current may only give up a flag that it holds itself. Without this
        // test, any marker loaded after the current one would take the flag away from it.
        if (HUDSelectCampaignLevel.Instance is not { Flag: var flag } map || (!isHere && flag.Parent != _flagHolder))
            return;

        // Giving the flag back to the map keeps it from travelling with a marker that is reused
        // for another level.
        flag.SetParent(isHere ? _flagHolder : map.Node);
        flag.CentredAt(Anchor.Centre).Scaled(1).IsActive = isHere;
    }
}
