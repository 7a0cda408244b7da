using Gravewall.Game.UI.Screens.Map;

namespace Gravewall.Game.UI.Widgets.Lists;

public sealed class MapItemViewHolder(MapItemUI view) : ViewHolder(view)
{
    public MapItemUI mapItemUI => view;
}

/// <summary>The pages of the campaign map. The road runs upwards, so the first entry is the last page.</summary>
public sealed class MapUIListAdapter(float pageHeight)
    : ListAdapter<MapData, MapItemViewHolder>(new Vec2(0, pageHeight), ScrollAxis.Vertical)
{
    protected override MapItemViewHolder CreateItemView(int itemIndex) => new(new MapItemUI());

    protected override void BindItemView(MapItemViewHolder holder) =>
        holder.mapItemUI.Load(Data[holder.ItemIndex], Data.Count - 1 - holder.ItemIndex);
}
