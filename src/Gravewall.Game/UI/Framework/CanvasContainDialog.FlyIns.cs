namespace Gravewall.Game.UI.Framework;

public partial class CanvasContainDialog
{
    /// <summary>
    /// Shows rewards that were already granted: as icons that fly to the currency bar, or in the reward popup during a battle
    /// and for what has no counter.
    /// </summary>
    /// <param name="popupCanvas">Where that popup opens, for a caller on the top layer, which would cover this canvas's.</param>
    public void SpawnCollectAnim(
        List<RewardData> rewardDatas, Vec3 position, float delay = 0, int min = 5, int max = 100,
        BaseParentHUD? popupCanvas = null)
    {
        if (GamePlayController.instance is not null)
        {
            (popupCanvas ?? MasterCanvas.CurrentMasterCanvas ?? this).ShowRewardSimpleHUD(rewardDatas, autoCollect: false);
            return;
        }

        foreach (var reward in rewardDatas)
        {
            if (AmountPerIcon(reward._type) is not { } unit)
            {
                (popupCanvas ?? this).ShowRewardSimpleHUD(rewardDatas, autoCollect: false, showCollectAnim: true);
                return;
            }

            if (CurrencyBar.Instance?.GetCurrencyTransform(DesignHelper.ConvertToCurrencyType(reward)) is not { } counter)
                continue;

            var count = (int)Math.Clamp(reward._value / unit, min, max);
            ResourceManager.instance.GetRewardSprite(reward._type, sprite =>
                spawnCollectAnim.SpawnCollectAnimation(sprite, count, counter, collectAnimHolder, position, delay, min, max));
        }
    }

    /// <summary>A burst of any picture from the origin; nothing during a battle.</summary>
    public void SpawnCollectAnim(Sprite? sprite, int num, Node destination)
    {
        if (GamePlayController.instance is null)
            spawnCollectAnim.SpawnCollectAnimation(sprite, num, destination, collectAnimHolder, Vec3.Zero, 0.2f,
                min: 10, max: 50);
    }

    private static long? AmountPerIcon(REWARD_TYPE type) => type switch
    {
        REWARD_TYPE.GOLD => 2000,
        REWARD_TYPE.PILL or REWARD_TYPE.SCROLL_WEAPON => 500,
        REWARD_TYPE.DIAMOND => 150,
        _ => null,
    };
}
