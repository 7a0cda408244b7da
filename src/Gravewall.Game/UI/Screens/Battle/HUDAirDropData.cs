namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>What a parachute crate offers: its plain contents, and those with the extras that a video adds.</summary>
public sealed record HUDAirDropData(List<RewardData> _listRewardNormal, List<RewardData> _listRewardExtra);
