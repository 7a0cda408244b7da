using Gravewall.Art.Props;
using Gravewall.Game.UI.Screens.Battle;
using Gravewall.Game.UI.Screens.Home;

namespace Gravewall.Game.UI.Widgets.Rewards;

/// <summary>A coin on the ground. Picking it up launches an icon that needs it no more, so it can be despawned at once.</summary>
public sealed class Coin3D(CurrencyType currencyType) : Component
{
    private const float FlightSeconds = 0.5f;
    private const float SoundSeconds = FlightSeconds * 0.7f;

    private static readonly Vec2 IconSize = new(80);

    public CurrencyType CurrencyType => currencyType;

    /// <summary>Flies to the battle's currency counter. Without a sprite neither callback runs.</summary>
    public void PlayAnimCollectInGame(Action? OnComplete, Action? PlaySFX)
    {
        var start = ScreenPoint(GamePlayController.instance?.GetMainCamera());
        ResourceManager.instance.GetCurrencySprite(currencyType, sprite =>
        {
            if (sprite is null || InGameCanvas.instance is not { } canvas)
                return;

            canvas.ShowMovingSprite(sprite, start, canvas._gamePannelView.iconCurrency.Node.Position.XY(),
                IconSize, FlightSeconds,
                onComplete: () =>
                {
                    EventSystemServiceStatic.DispatchAll(EVENT_NAME.RESET_GAME_HUD);
                    OnComplete?.Invoke();
                });
            if (PlaySFX is not null)
                canvas.After(SoundSeconds, PlaySFX);
        });
    }

    /// <summary>Flies to a point of the home canvas.</summary>
    public void PlayAnimCollectCustom(
        Camera? cam, Vec2 targetScreenPos, Action? OnComplete, float timeFx, Ease easeType, Node? parent = null)
    {
        var start = ScreenPoint(cam);
        ResourceManager.instance.GetCurrencySprite(currencyType, sprite =>
        {
            var canvas = sprite is null ? null : MainMenuCanvas.instance;
            canvas?.ShowMovingSprite(sprite, start, targetScreenPos, IconSize, timeFx, false, OnComplete, easeType, parent);
        });
    }

    protected override Node Build() =>
        new(nameof(Coin3D), currencyType == CurrencyType.TOKEN ? Coins.NewToken() : Coins.NewCoin());

    private Vec2 ScreenPoint(Camera? camera) => camera?.WorldToScreen(Node.Position).XY() ?? Vec2.Zero;
}
