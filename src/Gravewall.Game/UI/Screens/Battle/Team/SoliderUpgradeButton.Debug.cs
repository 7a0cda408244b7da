/*
 * Lets a developer see and set the effects on the hero's unit from a view above the card. An event
 * shows or hides the panel, its button toggles the view, and opening the view spawns one row for
 * each EffectType. InitController clears _isInitDebug, so the rows are built anew for the next
 * hero.
 */
using Gravewall.Game.DevTools;

namespace Gravewall.Game.UI.Screens.Battle.Team;

// The developer view: a switch for each effect that the hero's shots can carry.
public partial class SoliderUpgradeButton
{
    private static readonly Template DebugRow = Template.Of<DebugHeroPassiveRow>(nameof(DebugHeroPassiveRow));

    private readonly Node _debugSkillContents = Column(Space.Tiny);
    private Node? _rectDebug;
    private Node? _rectDebugPanel;
    private bool _isInitDebug;

    public void OnButtonDebug() => EnableDebugView(_rectDebug is { IsActive: false });

    public void EnableDebugView(bool enable)
    {
        _rectDebug?.IsActive = enable;
        BuildDebugRows();
    }

    private void SetEnableDebugPanel(bool enable) => _rectDebugPanel?.IsActive = enable;

    private Node DebugPanel() =>
        _rectDebugPanel = Stack(
                IconButton("HeroDebug", "research", OnButtonDebug, ButtonStyle.Idle, size: 90).At(Anchor.Left, y: 80),
                _rectDebug = Well(Blocker(), Scroll(_debugSkillContents).Height(900)).Padded(Space.Tiny)
                    .Named("DebugView").At(Anchor.Bottom, y: CardHeight + Space.Small).Width(HeroSlot.CardWidth).Inactive())
            .Fill().Inactive();

    /// <summary>Once for each binding, and only when the view is opened: a player's battle never pays for the rows.</summary>
    private void BuildDebugRows()
    {
        // Without a unit on the field the flag stays false, so ResetView, which also calls this,
        // can fill an open view once the hero has dropped in.
        if (_isInitDebug || _rectDebug is not { IsActive: true } || character is not { } unit)
            return;

        // Rows from an earlier binding still point at the former hero's unit.
        _debugSkillContents.DespawnAllChild();
        foreach (var effect in Enum.GetValues<EffectType>())
        {
            Pool.Spawn(DebugRow, _debugSkillContents).Scaled(1).Get<DebugHeroPassiveRow>()
                .Initialize(unit, effect, unit.effectHitDatas.Exists(hit => hit.Type == effect));
        }

        _isInitDebug = true;
    }
}
