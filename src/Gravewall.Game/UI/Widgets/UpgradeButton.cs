using System.Globalization;

namespace Gravewall.Game.UI.Widgets;

/// <summary>
/// A price button that shines while it can be afforded. It relays taps in every state, so that its owner can say why not.
/// A subclass lays out <see cref="disableButton"/> and the texts in its own <c>Build</c>.
/// </summary>
public class UpgradeButton : UIComponent
{
    /// <summary>"MAX" in English.</summary>
    private const string MaximumKey = "UPGRADE_MAX";

    public event Action? OnClick;

    public int itemLevel { get; private set; }

    public bool buttonIsDisabled { get; private set; } = true;

    public bool maximumIsReached { get; protected set; }

    protected SkinnedButton disableButton { get; } =
        new SkinnedButton(ButtonShape.Wide, ButtonStyle.Confirm)
        {
            Caption = Value(TextStyle.Label),
            Icon = Icon("gold", 72),
            LooksDisabled = true,
        }.Named("Upgrade");

    protected UIShine _shiny => disableButton.Shine;

    protected UIText buttonTxtValue => disableButton.Caption;

    protected UIText lvlTxtValue { get; set; } = Value(TextStyle.Label.Golden());

    /// <summary>The value after the upgrade, on a button that shows one.</summary>
    protected UIText? upgradeValueText { get; set; }

    public void OnButtonClicked()
    {
        ActionOnClicked();
        OnClick?.Invoke();
    }

    public virtual void EnableButton() => SetLook(isDisabled: false);

    public void DisableButton() => SetLook(isDisabled: true);

    public virtual void EnableMaximumState()
    {
        if (maximumIsReached)
            return;

        SetText(LocalizeController.GetText(MaximumKey));
        DisableButton();
        maximumIsReached = true;
    }

    public void SetText(string text) => buttonTxtValue.SetText(text);

    public void SetItemLvl(int level)
    {
        itemLevel = level;
        lvlTxtValue.SetText(level.ToString(CultureInfo.InvariantCulture));
    }

    public virtual void SetUpgadebleValueTxt(string text) => upgradeValueText?.SetText(text);

    public virtual void ResetData() { }

    protected virtual void ActionOnClicked() { }

    protected override Node Build() => Column(Space.Tiny, lvlTxtValue, disableButton.Size(252, 112));

    protected override void OnEnable() => disableButton.Clicked += OnButtonClicked;

    protected override void OnDisable() => disableButton.Clicked -= OnButtonClicked;

    private void SetLook(bool isDisabled)
    {
        buttonIsDisabled = disableButton.LooksDisabled = isDisabled;
        _shiny.Enabled = !isDisabled;
    }
}
