/*
 * Stands in for a network by calling the rewarded video listener directly, with a fixed reward of
 * one coin and log lines for each step.
 */
namespace Gravewall.Game.Services.Ads.Systems;

/// <summary>An ad system that shows nothing and always grants the reward.</summary>
public sealed class DummyAdSystem : BaseAdSystem
{
    public override bool rewardVideoIsLoaded()
    {
        Log.Info("DUMMYADS: Проверка на загрузку рекламы результат: true");
        return true;
    }

    public override void ShowRewardedVideo(Action<bool>? IsLoaded)
    {
        // Runs before the listener is read, so the callback may still set one in time.
        IsLoaded?.Invoke(true);
        Log.Info("DUMMYADS: Показать видео с наградой");
        // With no listener nobody can receive the reward, so the show ends here.
        if (RewardedVideoAdListener is not { } listener)
            return;

        Log.Info("DUMMYADS: Показ видео с наградой успешно завершен");
        var (name, amount) = GetRewardParameters();
        listener.OnRewardedVideoShown();
        listener.OnRewardedVideoFinished(amount, name);
    }

    public override (string Name, double Amount) GetRewardParameters() => ("coins", 1);
}
