namespace Gravewall.Game.Battle.Units.Skills.Bombs;

/// <summary>A pooled bomb: set up, launched, and set off by its owner when it arrives.</summary>
public interface IBaseBomb
{
    /// <summary>The blast reaches twice as far.</summary>
    float DmgRadius { get; set; }

    float Dmg { get; set; }

    Template? parExplode { get; set; }

    LayerMask TargetMask { get; }

    void PreInit(float dmg, float radius, string ownerId, BaseBomb.MOVE_TYPE type);

    void Launch(Vec3 targetPos, Action? onComplete);

    /// <summary>Explodes now and goes back to the pool.</summary>
    void ActiveBomb();

    void UpdateBomb(float deltaTime);

    void CleanUp();
}
