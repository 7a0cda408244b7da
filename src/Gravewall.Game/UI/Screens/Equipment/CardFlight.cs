namespace Gravewall.Game.UI.Screens.Equipment;

/// <summary>Flies a likeness of an equipment card to another card's place. It never takes the pointer.</summary>
public static class CardFlight
{
    private const float Seconds = 0.2f;

    /// <param name="screen">What the likeness flies over.</param>
    /// <param name="card">An empty one sends nothing.</param>
    /// <param name="destination">Whose place and size it ends with.</param>
    /// <param name="growsFromNothing">Otherwise it sets out at the size of the card.</param>
    /// <param name="onLanded">Runs when the likeness is gone again.</param>
    public static void Launch(Node screen, EquipmentUI card, EquipmentUI destination, bool growsFromNothing,
        Action? onLanded = null)
    {
        if (card.WeaponData is null)
            return;

        var size = destination.Rect.Size.X;
        var likeness = screen.Add(new EquipmentUI(size) { IsTappable = false }.CentredAt(Anchor.Centre));
        likeness.LoadOrClear(card.WeaponData);
        likeness.Node.Position = card.Rect.ScreenBounds.Centre.WithZ();
        likeness.Scaled(growsFromNothing ? 0 : card.Rect.Size.X / size).ScaleTo(1, Seconds);
        likeness.MoveTo(destination.Rect.ScreenBounds.Centre.WithZ(), Seconds).Then(() =>
        {
            likeness.Node.Destroy();
            onLanded?.Invoke();
        });
    }
}
