using Gravewall.Art.Effects;
using Gravewall.Art.Props;
using Gravewall.Game.Battle.Touch;
using Gravewall.Game.UI.Screens.Battle;

namespace Gravewall.Game.Battle.AirDrops;

/// <summary>A crate that comes down by parachute and waits for a tap, which opens the popup that pays it.</summary>
public class AirDrop : Component, IClickableObject
{
    private const float DropHeight = 5;
    private const float FoldSeconds = 0.3f;

    /// <summary>Well beyond the crate, so that a moving one is easy to hit.</summary>
    private const float TapRadius = 1.1f;

    private static readonly Template Opening = EffectTemplate.Of("CrateOpening", Boosts.Pickup);

    private Node? _parachuteTrf;

    protected static GameMode Mode => GameMaster.instance.currentMode;

    /// <summary>What is in a crate grows with the highest level reached in the mode.</summary>
    protected static int RewardLevel => SaveGameHelper.GetPlayProgress(SaveManager.Instance.Data, Mode)?.MaxLevel ?? 0;

    public virtual void Initialize(float _timeTravel)
    {
        this.KillTweens();
        _parachuteTrf?.KillTweens();
        _parachuteTrf?.Scaled(1).SetActive(true);
    }

    public virtual void SpawnAirDrop(Vec3 targetPos, float timeDrop)
    {
        Initialize(0);
        Node.Position = targetPos + (Vec3.UnitY * DropHeight);
        this.MoveTo(targetPos, timeDrop).Eased(Ease.InOutSine).Then(() => _parachuteTrf?.ScaleTo(0, FoldSeconds));
    }

    public void OnPointerDown() { }

    public virtual void OnPointerUp()
    {
        PlayOpening();
        if (DesignHelper.GetListAirDropRewards(Mode, RewardLevel) is var (normal, withExtras))
        {
            InGameCanvas.instance?.ShowHUD(
                EnumHUD.HUD_AIR_DROP, hideCurrentHUD: false, showComplete: null, new HUDAirDropData(normal, withExtras), false);
        }

        GamePlayController.instance?.DestroyAirdrop(Node);
    }

    protected static Node Tappable(params ReadOnlySpan<Node?> looks) =>
        new Node().Tagged(TagConstant.TAG_CLICKABLE).OnLayer(PhysicsLayers.Clickable)
            .With(new SphereCollider(TapRadius) { Centre = Vec3.UnitY / 2 })
            .Containing(looks);

    protected void PlayOpening()
    {
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_EQUIP_ARMOUR);
        GameMaster.instance.PlayEffect(Opening, Node.Position + (Vec3.UnitY * Crates.Side / 2), Rotation.Identity);
    }

    protected override Node Build() => Tappable(Crates.NewCrate(), _parachuteTrf = Crates.NewParachute());
}
