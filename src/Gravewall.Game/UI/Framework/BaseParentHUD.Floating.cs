namespace Gravewall.Game.UI.Framework;

public abstract partial class BaseParentHUD
{
    private readonly DamageNumberSpacing _damageNumbers = new();
    private UIFloatingTextNotify? _toast;

    protected virtual Node FloatingTextHolder => holder;

    /// <summary>
    /// Flies a picture between two screen positions. It is back in the pool when <paramref name="onComplete"/> runs.
    /// </summary>
    public void ShowMovingSprite(Sprite? sprite, Vec2 startPos, Vec2 endPos, Vec2 size, float duration,
        bool useNativeSize = false,
        Action? onComplete = null, Ease easeType = Ease.InOutSine, Node? parent = null)
    {
        var image = Pool.Spawn(FrameworkAssets.FlyingSprite, parent ?? holder, startPos.WithZ()).Get<UIImage>().Scaled(1);
        var shownSize = useNativeSize && sprite is not null ? sprite.Size : size;
        image.Size(shownSize.X, shownSize.Y).Sprite = sprite;
        image.MoveTo(endPos.WithZ(), duration).Eased(easeType).Then(() =>
        {
            image.Despawn();
            onComplete?.Invoke();
        });
    }

    public void ShowFloatingText(Vec3 screenPos, string content, int size, float moveHeight, Colour color, float duration) =>
        SpawnFloatingText(screenPos.XY(), content, size, moveHeight, color, duration);

    /// <summary>A damage number: it shows only while those are switched on, and never runs into another.</summary>
    public void ShowFloatingText(FloatingTextData data)
    {
        if (!GameMaster.instance.OptmizationController.Data.EnableTextDmg)
            return;

        var point = _damageNumbers.Place(data.ScreenPos.XY(), data.Content, data.Size);
        _damageNumbers.Add(SpawnFloatingText(point, data.Content, data.Size, data.MoveHeight, data.Colour, data.Duration));
    }

    private UIFloatingText SpawnFloatingText(Vec2 point, string content, int size, float moveHeight, Colour color, float duration)
    {
        var text = Pool.Spawn(FrameworkAssets.FloatingText, FloatingTextHolder).Get<UIFloatingText>();
        text.Initialize(content, point, size, color, moveHeight, duration);
        text.Show();
        return text;
    }

    /// <summary>The usual toast, with the text of a key.</summary>
    public void ShowToast(string key, params object[] args) => ShowFloatingTextNotify(LocalizeController.GetText(key, args));

    /// <summary>Starts the canvas's only toast afresh with a ready text.</summary>
    public void ShowFloatingTextNotify(
        string content, int size = 50, float moveHeight = 200, float duration = 0.7f, bool toUpper = true, bool trim = true,
        float startHeight = 0)
    {
        if (_toast.IsGone())
            _toast = FrameworkAssets.Toast.Instantiate(holder).Get<UIFloatingTextNotify>();

        _toast.Node.BringToFront();
        _toast.Get<UICanvas>().RaiseTo(SortingOrders.Toast);
        _toast.Initialize(content, size, moveHeight, duration, toUpper, trim, startHeight);
        _toast.Show();
    }
}
