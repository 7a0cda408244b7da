/*
 * Keeps a row of stars from the pool: Initialize sets how many there are, and EnableStars then
 * lights the first ones in place.
 */
namespace Gravewall.Game.UI.Widgets.Stars;

/// <summary>A rank as a row of pooled stars, of which the first few are lit.</summary>
public sealed class StarsGroup(float starSize = 56) : UIComponent
{
    private readonly List<StarView> _views = [];

    public int TotalStars { get; private set; }

    public void Initialize(int totalStars)
    {
        TotalStars = totalStars;
        _views.ForEach(view => view.Despawn());
        _views.Clear();
        for (var i = 0; i < totalStars; i++)
            _views.Add(Pool.Spawn(WidgetAssets.RankStar, Node).Get<StarView>().Size(starSize).Scaled(1));
        EnableStars(0);
    }

    public void EnableStars(int numStar)
    {
        // A number of 3 lights indexes 0 to 2, and one above the row's length lights them all.
        foreach (var (index, view) in _views.Index())
            view.EnableStar(index < numStar);
    }

    protected override Node Build() => Row(0);
}
