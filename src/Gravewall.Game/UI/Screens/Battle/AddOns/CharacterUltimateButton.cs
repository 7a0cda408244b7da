/*
 * Binds a button to one hero's ultimate, forwards presses and releases to that hero, and draws the
 * wait until the skill is ready again. Initialize has to come first, since until then there is no
 * hero to forward to. SetCountDown starts the cooldown when the countdown event names this skill,
 * and UpdateButton must be called regularly to advance it. Both end in Refresh, which redraws the
 * mask, the grey tint, the seconds and the shine.
 */
using Gravewall.Game.UI.Screens.Battle.Team;

namespace Gravewall.Game.UI.Screens.Battle.AddOns;

/// <summary>The battle button of one hero ultimate. It hands the pointer to the hero and shows the cooldown.</summary>
public sealed partial class CharacterUltimateButton : UIComponent
{
    private const float PressedScale = 1.2f;

    private readonly ButtonCooldown _cooldown = new();
    private SoliderUpgradeButton? _parent;
    private string? _heroID;
    /// <summary>
    /// The whole second last written to the pill, kept so that DrawCooldown sets the text only when
    /// the number changes.
    /// </summary>
    private int _shownSeconds;

    public string UltimateID { get; private set; } = "";

    public bool IsCoolingDown => _cooldown.IsRunning;

    /// <summary>The share of the button that the cooldown mask covers.</summary>
    public float MaskFill => _imgFilled.FillAmount;

    /// <summary>A running cooldown is kept when the same hero and skill are bound again, at whatever rank.</summary>
    public void Initialize(SoliderUpgradeButton parent, string SKILL_ID)
    {
        // This runs before the fields are overwritten below, because it needs the previous hero
        // and skill.
        if (parent.HeroID != _heroID || DesignHelper.ConvertSkillID(SKILL_ID) != DesignHelper.ConvertSkillID(UltimateID))
            _cooldown.Clear();

        (_parent, _heroID, UltimateID) = (parent, parent.HeroID, SKILL_ID);
        Node.Name = DesignHelper.ConvertSkillID(SKILL_ID);
        var sprites = ResourceManager.instance.GetFullUltimateSprite(SKILL_ID);
        ResourceManager.instance.GetSprite(sprites?.spriteAddress, sprite => _imgIcon2.Sprite = sprite);
        ResourceManager.instance.GetSprite(sprites?.bgAddress, sprite => _imgBG.Sprite = sprite);
        _imgBG.SetActive(_imgBG.Sprite is not null);
        DrawCooldown();
        // The shine stays off until the next Refresh finds no cooldown running.
        SetShining(false);
    }

    public void UpdateButton(float _deltaTime)
    {
        _cooldown.Update();
        Refresh();
    }

    public void SetCountDown(string skillID, float timeCastSkill, float countDownDuration)
    {
        // The event carries no target but the skill ID, so a button ignores the countdowns of
        // other skills.
        if (skillID != UltimateID)
            return;

        _cooldown.Start(timeCastSkill, countDownDuration);
        Refresh();
    }

    public void OnPointerDown(Vec2 position)
    {
        // A press during the cooldown neither enlarges the button nor reaches the hero; the
        // release then shows the toast.
        if (IsCoolingDown)
            return;

        if (_parent?.character is { IsAlive: true } hero)
            hero.PointerDownUltimate(UltimateID, position);
        Node.LocalScale = new Vec3(PressedScale);
    }

    public void OnPointerUp(Vec2 position)
    {
        // The scale is restored before the cooldown is checked, so a button that began to cool
        // down while held still shrinks back.
        Node.LocalScale = Vec3.One;
        if (IsCoolingDown)
            MasterCanvas.CurrentMasterCanvas?.ShowToast(LOCALIZE_ID_PREF.NOT_READY);
        else if (_parent?.character is { IsAlive: true } hero)
            hero.PointerUpUltimate(UltimateID, position);
    }

    protected override void OnCreate() =>
        EventSystemServiceStatic.AddListener<string, float, float>(this, EVENT_NAME.SET_ULTIMATE_BUTTON_COUNTDOWN, SetCountDown);

    private void Refresh()
    {
        DrawCooldown();
        SetShining(!IsCoolingDown);
    }

    private void DrawCooldown()
    {
        _imgFilled.FillAmount = _cooldown.ShareLeft;
        _imgBG.IsGrey = IsCoolingDown;
        _secondsPill.SetActive(IsCoolingDown);
        // Rounding up makes 2.1 seconds read as 3, and the number reaches 0 only when no time is
        // left.
        var seconds = (int)MathF.Ceiling(_cooldown.SecondsLeft);
        if (seconds != _shownSeconds)
            _seconds.SetKey("COOLDOWN_SECONDS", _shownSeconds = seconds);
    }

    private void SetShining(bool isShining)
    {
        _shine.Enabled = isShining;
        _readyGlow.SetActive(isShining);
    }
}
