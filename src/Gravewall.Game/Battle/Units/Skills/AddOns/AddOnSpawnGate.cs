/*
 * Spawns a pooled gate at the press and holds it in GateSpawnObject, which is non-null only while
 * a gate is being placed. UpdateSkill moves that gate with the pointer, and the release either
 * hands it to the battle as an obstacle or returns it to the pool. Its collider stays off from the
 * press until one of these happens.
 */
using Gravewall.Game.Battle.Map;

namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>A gate that appears at the press, follows the drag within the skill zone, and drops at the release.</summary>
public sealed class AddOnSpawnGate : BaseAddOnUltimate
{
    private Vec3 _offsetMove;

    private static Template GatePrefab =>
        Catalogue.Find<Template>(ObstacleAssets.Gate) ?? throw new InvalidOperationException("The gate has no template.");

    /// <summary>The gate that is being placed.</summary>
    public ObstacleProtectGate? GateSpawnObject { get; private set; }

    public override void PointerDownSkill(Vec2 screenPos)
    {
        if (IsItemRefused)
            return;

        // DesignSkill.Value is a percentage of the castle's hit points: 2000 at a Value of 25
        // gives a gate of 500.
        var hitPoints = Battle.CastleHP.GetHPWithCoeff() * DesignSkill.Value / 100;
        Log.Debug($"GATE HP {hitPoints}");
        base.PointerDownSkill(screenPos);

        var touched = Battle.touchDetector.GetTouchWorldPos(screenPos);
        // Keeps the sideways gap between finger and gate for the whole drag: with ZoneEnd.X at 6
        // and a press at 4 the offset is 2, so dragging to 3 puts the gate at 5.
        _offsetMove = new Vec3(ZoneEnd.X - touched.X, 0, 0);
        var start = new Vec3(ZoneEnd.X, touched.Y, Math.Clamp(touched.Z, ZoneStart.Z, ZoneEnd.Z));

        // A gate still held from an earlier press would lose its only reference here, so it goes
        // back first.
        TakeGateBack();
        GateSpawnObject = Pool.Spawn(GatePrefab, position: start, rotation: Rotation.Identity).Get<ObstacleProtectGate>();
        GateSpawnObject.Initialize(hitPoints);
        GateSpawnObject.SetStateDeploy(true);
        GateSpawnObject.Get<BoxCollider>().Enabled = false;
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast)
    {
        if (!base.PointerUpSkill(screenPos, checkValidCast) || GateSpawnObject is not { } gate)
        {
            TakeGateBack();
            return false;
        }

        Follow(screenPos);
        // Follow moves only the held gate, so this comes after the last move; from here on
        // UpdateSkill leaves the placed gate alone.
        GateSpawnObject = null;
        gate.Get<BoxCollider>().Enabled = true;
        gate.AnimDeployAtPosition(gate.Node.Position, changeMaterial: true);
        Battle.AddObstacle(gate);
        PlayCastSound();
        return true;
    }

    public override void UpdateSkill(float deltaTime)
    {
        base.UpdateSkill(deltaTime);
        Follow(Pointer.Position);
    }

    private void Follow(Vec2 pointer)
    {
        if (GateSpawnObject is null)
            return;

        var place = Battle.touchDetector.GetTouchWorldPos(pointer) + _offsetMove;
        // A place outside the zone is ignored, not clamped, so the gate waits at its last valid
        // spot.
        if (place.X >= ZoneStart.X && place.X <= ZoneEnd.X && place.Z >= ZoneStart.Z && place.Z <= ZoneEnd.Z)
            GateSpawnObject.Node.Position = place;
    }

    private void TakeGateBack()
    {
        GateSpawnObject?.Get<BoxCollider>().Enabled = true;
        GateSpawnObject?.Despawn();
        GateSpawnObject = null;
    }
}
