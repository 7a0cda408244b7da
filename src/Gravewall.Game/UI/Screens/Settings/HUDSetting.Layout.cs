/*
 * Builds the settings panel: sound and music switches, notification switches, support and privacy
 * buttons, and a bottom block with the ways out of a battle. Each switch passes its new value
 * straight to AudioSystem or NotificationManager, so there is no confirm step and closing the
 * panel has nothing to apply. The other half of the class loads the switches and decides which
 * blocks show.
 */
namespace Gravewall.Game.UI.Screens.Settings;

public sealed partial class HUDSetting
{
    /// <summary>
    /// The whole tree is built the same way for home and battle; PreInit then hides what does not
    /// apply and sets the height of _content. The restart button lies inside _bottomButton, so
    /// hiding that block takes it away too. The overlay and the panel share one close handler.
    /// </summary>
    protected override Node Build() =>
        Overlay(OnCloseButtonClick,
            _content = TitledPanel(Label("SETTINGS_TITLE", TextStyle.Ribbon).UpperCased(), OnCloseButtonClick,
                Column(gap: Space.Small,
                    WellRow("SETTINGS_SOUND", "sound",
                        _soundToggle = Toggle("Sound", isOn => AudioSystem.instance.SwitchSoundState(isOn))),
                    WellRow("SETTINGS_MUSIC", "music",
                        _bgmToggle = Toggle("Music", isOn => AudioSystem.instance.SwitchBGMState(isOn))),
                    SectionHeader("SETTINGS_NOTIFICATIONS").Height(76),
                    WellRow("SETTINGS_FREE_STUFF", "gift", _freeStuffToggle = Toggle("FreeStuffNotice",
                        isOn => NotificationManager.Instance.SwitchFreeStuffNotificationToggle(isOn))),
                    WellRow("SETTINGS_RARE_CHEST", "chest-rare", _rareChestToggle = Toggle("RareChestNotice",
                        isOn => NotificationManager.Instance.SwitchRareChestNotificationToggle(isOn))),
                    WellRow("SETTINGS_LEGENDARY_CHEST", "chest-legendary", _legendaryChestToggle = Toggle("LegendaryChestNotice",
                        isOn => NotificationManager.Instance.SwitchLegendaryChestNotificationToggle(isOn))),
                    Spacer(),
                    Row(Space.Medium,
                        Button("SETTINGS_SUPPORT", ButtonStyle.Plain, OpenMail, "mail").Grow(),
                        Button("SETTINGS_PRIVACY", ButtonStyle.Plain, OpenServiceWeb, "privacy").Grow()).FillWidth(),
                    _bottomButton = Column(Space.Medium,
                        Strut(0, 0),
                        Divider(),
                        Row(Space.Medium,
                            Button("SETTINGS_HOME", ButtonStyle.Danger, OnHomeButtonClick, "home").Grow(),
                            _replayButton =
                                Button("SETTINGS_RESTART", ButtonStyle.Primary, OnRestartButtonClick, "restart").Grow())
                        .FillWidth()).FillWidth(),
                    Label("SETTINGS_VERSION", TextStyle.Caption, GravewallGame.Version)).Grow(),
                Tone.Blue))
        .With(new BattlePause());
}
