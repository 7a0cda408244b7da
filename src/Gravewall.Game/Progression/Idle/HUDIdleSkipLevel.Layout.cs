/*
 * Lays out the skip popup as two cards, one paid for with a video and one with diamonds. The level
 * texts and token amounts already exist as fields and are just placed here, whereas _maxButton is
 * created here and must exist before PreInit writes its price.
 */
namespace Gravewall.Game.Progression.Idle;

public sealed partial class HUDIdleSkipLevel
{
    protected override Node Build() =>
        Popup(title: "SKIP_TITLE", onClose: OnButtonBack,
                Column(gap: Space.Medium,
                    Well(Label("SKIP_BODY", TextStyle.Body)).FillWidth(),
                    Row(gap: Space.Medium,
                        Option(Tone.Blue, "flag", _freeLevelText, _freeTokens,
                            VideoButton("FREE", OnButtonSkipFree).Named("SkipFree")),
                        Option(Tone.Purple, "rocket", _maxLevelText, _maxTokens,
                            _maxButton = PriceButton("SkipMax", "diamond", OnButtonSkipMax)))),
                Tone.Purple)
            .With(new BattlePause());

    /// <summary>
    /// The negative gap pulls the level number up against its caption.
    /// </summary>
    private static Node Option(Tone tone, string picture, UIText level, IconAmount tokens, SkinnedButton button) =>
        Card(tone,
            Stack(Glow(tone, 400), Icon(picture, 280)),
            Column(gap: -Space.Tiny, Label("SKIP_TO_LEVEL", TextStyle.Label).FillWidth(), level).FillWidth(),
            Pill(tokens).FillWidth(),
            button).Width(452);
}
