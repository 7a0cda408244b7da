/*
 * Gives the battle controller its node, a canvas with a page background and a Home button that
 * leads back to the menu scene, and makes it findable. BattleSceneStandIn registers the
 * controller's template in the catalogue, OnCreate records the created controller in Instances,
 * and the instance property looks it up there.
 */
namespace Gravewall.Game.Battle;

public sealed partial class GamePlayController : BaseSystem<GamePlayController>
{
    /// <summary>
    /// Null until OnCreate has recorded a controller, so callers must allow for that.
    /// </summary>
    public static GamePlayController? instance => Instances.Find<GamePlayController>();

    public GameMode gameMode { get; set; }

    public long StartGameTS { get; set; }

    public WaweController waveController { get; } = new();

    public override void Initialize(params object[] pars)
    {
        // The first argument must be a GameMode; an empty list or another type throws here.
        gameMode = (GameMode)pars[0];
        StartGameTS = TimeService.instance.GetCurrentTimeStamp(false);
        IsInited = true;
    }

    public bool CheatNeverEndBattle { get; set; }

    public FloatingTextQueue FloatingTextQueue { get; } = new();

    public Camera? GetMainCamera() => Camera.Main;

    public void EnqueueFloatingText(FloatingTextData data) => FloatingTextQueue.EnqueueProcess(data);

    public void CleanUp() { }

    public void OnSaveGame() { }

    public void RefillHPGamePlay(float amount) { }

    protected override Node Build() =>
        new Node().Containing(
            new UICanvas().Fill().Containing(
                PageBackground(),
                IconButton("Home", "home", () => GameMaster.instance.BackToMenuScene())));

    protected override void OnCreate() => Instances.Set(this);
}

public sealed partial class WaweController
{
    public List<object> zombiesOnTheWawe { get; } = [];
}

internal sealed class BattleSceneStandIn : IAssetSet
{
    /// <summary>
    /// The key is the class name, so renaming the class changes the key that loads must use.
    /// </summary>
    public void Register() => Catalogue.Add(Template.Of<GamePlayController>(nameof(GamePlayController), TemplateGroup.BattleScene));
}
