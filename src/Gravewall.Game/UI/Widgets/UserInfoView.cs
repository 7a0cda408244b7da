/*
 * Shows the player's name, level and progress from a UserInfoViewData record. Build lays out the
 * header and keeps the three parts that change, so it must run before UpdateHUD writes to them.
 * OnStart subscribes UpdateHUD to the event that carries new records.
 */
using System.Globalization;

namespace Gravewall.Game.UI.Widgets;

public sealed record UserInfoViewData(string name, int currentLevel, int currentProgress, int maxProgress);

/// <summary>The player's header on the home screen: portrait, name, level and the way to the next one.</summary>
public sealed class UserInfoView : UIComponent
{
    private const float PortraitSize = 160;

    private UIText _name = null!;
    private UIText _level = null!;
    private ProgressBar _progress = null!;

    public void UpdateHUD(UserInfoViewData data)
    {
        if (data.name is "" or SaveGameHelper.DefaultUserName)
            _name.SetKey("PLAYER_NO_NAME");
        else
            _name.SetText(data.name);
        _level.Text = data.currentLevel.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0. A
        // maximum of 0 gives an empty bar.
        _progress.Value = data.maxProgress > 0 ? (float)data.currentProgress / data.maxProgress : 0;
    }

    /// <summary>
    /// The plate starts at 80, under the middle of the portrait, and its padding of 104 puts the
    /// text at 184, 24 clear of the portrait's edge.
    /// </summary>
    protected override Node Build() =>
        Stack(
            Plate(Tone.Slate,
                    _name = new UIText("", TextStyle.Label) { HasTags = false }.FillWidth().Aligned(Anchor.Left),
                    _progress = Bar(Tone.Blue, height: 36))
                .Spaced(4).Padded(new Insets(104, 12, Space.Medium, 26)).Fill(new Insets(PortraitSize / 2, 8, 0, 8)),
            Picture(Skins.Card(Tone.Amber)).Size(PortraitSize).At(Anchor.Left).Containing(
                Icon(SpriteNames.Portrait(SaveGameHelper.FirstHeroId), 132).CentredAt(Anchor.Centre, y: 4),
                Tag(Tone.Blue, _level = Value(TextStyle.Small)).CentredAt(Anchor.BottomRight, -18, 12)))
        .Size(600, PortraitSize);

    protected override void OnStart() =>
        EventSystemServiceStatic.AddListener<UserInfoViewData>(this, EVENT_NAME.UPDATE_USER_INFO_VIEW, UpdateHUD);
}
