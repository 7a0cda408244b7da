namespace Gravewall.Game.UI.Widgets.Motion;

/// <summary>Destroys its object once that has been active for so many seconds.</summary>
public sealed class DestroyAfterFewSecs(float timeToDestroy) : Component
{
    protected override void OnUpdate()
    {
        timeToDestroy -= Clock.DeltaTime;
        if (timeToDestroy <= 0)
            Node.Destroy();
    }
}
