using Gravewall.Art.Characters.Zombies;

namespace Gravewall.Game.Core.Boot;

/// <summary>A zombie that walks on the spot before its own camera, on a stage of its own, for the loading screen.</summary>
public sealed class ZombieWalking : Component
{
    private static readonly AnimationGraph Walking = new([ZombieClips.Walk]);

    private Camera _walkingCamera = null!;

    /// <summary>Shows the zombie in the image.</summary>
    public void ResetZombieWalking(UICameraImage renderTexture) => renderTexture.Camera = _walkingCamera;

    /// <summary>The loading screen opens long after the boot has started: its first frame need not wait for the mesh.</summary>
    protected override void OnCreate() => MeshWarming.Request(Mechanic.Model);

    protected override Node Build() =>
        new Node().With(new Stage()).Containing(
            new ModelView(Mechanic.Model, ModelRole.Live).Named("Zombie").Turned(yaw: -28).With(new Animator(Walking)),
            _walkingCamera = new Camera { FieldOfView = 22, Lighting = Lighting.Studio }
                .Placed(0, 1.5f, 5).Turned(pitch: 8.5f, yaw: 180));
}
