/*
 * Runs the dismantle confirmation for a single piece. Show puts the piece on the card and works
 * out the refund; Confirm takes the piece back from that card, grants the refund and hands piece
 * and design to the callback. The card is thus the only record of what is about to be dismantled,
 * and HideInstantly empties it. The owner must set the callback beforehand, since the helper
 * itself removes nothing from the inventory.
 */
namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>Shows what dismantling a piece pays back, and pays it on confirmation. It lies hidden in the detail panel.</summary>
public sealed class DismantleHelper : UIComponent
{
    private readonly EquipmentUI _equipmentUi = new(300) { IsTappable = false };
    /// <summary>
    /// One card for each entry of the refund, matched by position in Show.
    /// </summary>
    private readonly CurrencyUI[] _amounts = [.. Enumerable.Range(0, 3).Select(_ => new CurrencyUI { IsTappable = false })];
    private List<RewardData> _refund = [];
    private Action<WeaponData, WeaponDesign>? _onDismantle;

    public void SetOnDismantleCallback(Action<WeaponData, WeaponDesign> callback) => _onDismantle = callback;

    public void Show(WeaponData weaponData, WeaponDesign weaponDesign)
    {
        this.Get<MyPopup>().Show();
        _equipmentUi.Load(weaponData, weaponDesign);

        var (gold, weaponScrolls, armourScrolls) = SaveGameHelper.GetDismantleResource(weaponData);
        _refund =
            [new(REWARD_TYPE.GOLD, gold), new(REWARD_TYPE.SCROLL_WEAPON, weaponScrolls),
                new(REWARD_TYPE.SCROLL_ARMOUR, armourScrolls)];
        // Zip pairs by position. A refund of 500 gold, 20 weapon scrolls and 0 armour scrolls
        // shows the first two cards and hides the third.
        foreach (var (card, reward) in _amounts.Zip(_refund))
        {
            card.SetActive(reward._value > 0);
            card.Load(reward);
        }
    }

    public void Confirm()
    {
        // The piece is checked again as spare at the moment of confirming. Without a canvas to
        // grant the refund, the piece is not dismantled either; the popup closes in every case.
        if (_equipmentUi is { WeaponData: { } piece, WeaponDesign: { } design }
            && SaveGameHelper.IsSpare(piece)
            && MasterCanvas.CurrentMasterCanvas is { } canvas)
        {
            // The refund is granted within this call, so the save that dismantling writes holds it too.
            canvas.ShowRewardSimpleHUD(_refund.FindAll(reward => reward._value > 0), autoCollect: true);
            _onDismantle?.Invoke(piece, design);
        }

        HideInstantly();
    }

    public void HideInstantly()
    {
        Node.IsActive = false;
        // With the card emptied, a further Confirm finds no piece and pays nothing.
        _equipmentUi.Clear();
    }

    protected override Node Build() =>
        Popup(title: "DISMANTLE_TITLE", onClose: Cancel,
            Column(Space.Medium,
                Stack(Glow(Tone.Red, 620), _equipmentUi),
                Label("DISMANTLE_BODY", TextStyle.Body).FillWidth(),
                Well(Label("DISMANTLE_REFUND", TextStyle.Caption), Row(Space.Medium, [.. _amounts.Select(card => card.Node)]))
                    .FillWidth(),
                Row(Space.Medium,
                    Button("DISMANTLE_KEEP", ButtonStyle.Plain, Cancel),
                    Button("DISMANTLE_CONFIRM", ButtonStyle.Danger, Confirm, icon: "dismantle"))))
            .Inactive();

    private void Cancel() => this.Get<MyPopup>().Hide();
}
