/*
 * Finds its list at start, then after each frame's updates sizes and places the thumb from the
 * list's view length and scroll position.
 */
namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>The thin mark at the right edge of a vertical list, its parent, that says how much more there is.</summary>
public sealed class ScrollThumb : UIComponent
{
    private const float Thickness = 10;
    private const float ShortestLength = 90;
    private const float Opacity = 0.45f;

    private readonly UIImage _image = Picture(Skins.Capsule).Tinted(Palette.MutedText, Opacity);
    private ScrollView? _list;

    protected override Node Build() => _image.Size(Thickness, ShortestLength).At(Anchor.TopRight);

    protected override void OnStart() => _list = this.FindInParents<ScrollView>();

    protected override void OnLateUpdate()
    {
        // Only the image is switched off, so this method keeps running and shows the thumb again
        // once the list outgrows its view.
        _image.Enabled = _list is { MaxDistance: > 1 };
        if (_list is null || !_image.Enabled)
            return;

        var track = _list.ViewLength - (2 * Space.Small);
        // The thumb takes the share of the track that is in view: with 800 visible and 800 more to
        // scroll, half of it.
        var length = Math.Max(ShortestLength, track * _list.ViewLength / (_list.ViewLength + _list.MaxDistance));
        Rect.Height = length;
        Rect.Offset = new Vec2(-4, -Space.Small - ((track - length) * Math.Clamp(_list.NormalisedPosition, 0, 1)));
    }
}
