namespace Gravewall.Art.Characters.Zombies;

/// <summary>A kind of zombie as the player sees it. Sizes are world units, as it stands on the field.</summary>
public sealed record ZombieLook(string Id, Model Model, AnimationGraph Graph)
{
    public const string WalkState = "Walk";
    public const string AttackState = "Attack";
    public const string FlinchState = "Flinch";
    public const string ExplodeState = "Explode";
    public const string DazedState = "Dazed";

    /// <summary>No transition leads here: it is played by name, and ends with nothing left to see.</summary>
    public const string DeathState = "Death";

    public float Scale { get; init; } = 0.86f;

    /// <summary>To the top of the headgear.</summary>
    public float Height { get; init; } = 1.35f;

    /// <summary>The ground speed, in units a second, that suits its walk played at speed 1.</summary>
    public float Pace { get; init; } = 1;

    public float Width { get; init; } = 0.6f;

    /// <summary>Where its blow lands or its missile leaves, with +z ahead.</summary>
    public Vec3 StrikePoint { get; init; } = new(0, 0.6f, 0.55f);

    /// <summary>What it has in its right hand and can let go of; <see cref="NewBody"/> makes it the body's only child.</summary>
    public Model? Held { get; init; }

    /// <summary>The model with its animator, scaled and facing +z.</summary>
    public ModelView NewBody(ModelRole role = ModelRole.Crowd) =>
        new ModelView(Model, role).Named("Body").Scaled(Scale).With(new Animator(Graph))
            .Containing(Held is null ? null : InHand(Held, role));

    /// <summary>Has its poses rendered ahead of need; call it behind the loading screen.</summary>
    public void Warm() =>
        PoseWarming.Request(Model, Graph, scale: Scale,
            held: Held is null ? null : new HeldPose(Held, Rig.Hand(1), Model.Markers[Rig.Hand(1)]));

    private Node InHand(Model held, ModelRole role)
    {
        var grip = Model.Markers[Rig.Hand(1)];
        return new ModelView(held, role) { HeldByBone = Rig.Hand(1) }.Named(held.Name).Placed(grip.X, grip.Y, grip.Z);
    }
}
