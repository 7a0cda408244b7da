using Gravewall.Game.Battle.Units.Pointers;

namespace Gravewall.Game.DevTools.Clicker.Demos;

/// <summary>A demo chest: a tap opens it again and swaps its card for the second, third or fourth of the list.</summary>
public sealed class AnimationChest(params Template[] card) : Component, IRayCastListener
{
    private const string CardTag = "card";

    private static readonly string[] ReopenStates = ["wooden_reopen", "silver_reopen", "golden_reopen", "magical_reopen"];

    private Animator? _anima;

    public void RayCastClick()
    {
        World.Current.Root.FindTagged(CardTag).FirstOrDefault()?.Destroy();
        foreach (var state in ReopenStates.Where(state => _anima?.Graph.FindClip(state) is not null))
            _anima?.Play(state);
        card[Rng.Inclusive(1, 3)].Instantiate();
    }

    protected override void OnStart() => _anima = this.Find<Animator>();
}
