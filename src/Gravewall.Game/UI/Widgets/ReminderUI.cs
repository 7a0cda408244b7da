using System.Globalization;

namespace Gravewall.Game.UI.Widgets;

/// <summary>
/// The red badge with a count, on its parent's top right corner. It starts hidden, and reads "!" until it is loaded.
/// </summary>
public sealed class ReminderUI : UIComponent
{
    private const int MostShown = 9;

    private BadgeView _badge = null!;

    /// <summary>A count of 0 hides the badge, whatever <paramref name="autoHide"/> says.</summary>
    public void Load(int quantity, bool autoHide = true)
    {
        Show(quantity != 0);
        _badge.Caption.Text = quantity > MostShown ? "9+" : quantity.ToString(CultureInfo.InvariantCulture);
    }

    public void Show(bool isShow) => Node.IsActive = isShow;

    protected override Node Build() => (_badge = Badge()).Inactive();
}
