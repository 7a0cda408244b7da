namespace Gravewall.Game.Core.Boot;

/// <summary>The battle scene's entry, and the only source of the battle's frames: disabling it stops the battle.</summary>
public sealed class MainGameContext(GamePlayController gameplayController) : BaseSystem<MainGameContext>
{
    public static MainGameContext? instance => Instances.Find<MainGameContext>();

    /// <summary>Takes the level as its one argument.</summary>
    public override void Initialize(params object[] pars)
    {
        base.Initialize(pars);
        gameplayController.Initialize(GameMaster.instance.currentMode, pars[0]);
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnUpdate() => gameplayController.UpdateSystem(Clock.DeltaTime);
}
