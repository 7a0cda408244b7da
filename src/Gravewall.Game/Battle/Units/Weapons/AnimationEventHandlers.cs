using Gravewall.Art.Characters;

namespace Gravewall.Game.Battle.Units.Weapons;

/// <summary>Sits beside a hero's or a zombie's animator, and passes on the events of its attack clips.</summary>
public sealed class AnimationEventHandlers : Component
{
    public Action? OnShootEvent { get; set; }

    public Action? OnShootEvent02 { get; set; }

    public Action? OnFinishShoot { get; set; }

    protected override void OnCreate() => this.Get<Animator>().ClipEvent += name => HandlerOf(name)?.Invoke();

    private Action? HandlerOf(string clipEvent) => clipEvent switch
    {
        Cues.ShootEvent => OnShootEvent,
        Cues.ExplodeEvent => OnShootEvent02,
        Cues.FinishShootEvent => OnFinishShoot,
        _ => null,
    };
}
