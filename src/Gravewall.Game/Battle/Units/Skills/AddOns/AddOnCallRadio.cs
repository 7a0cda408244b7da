/*
 * Drops bombs in rows of up to three, each row one step further in z than the last. ResetSkill has
 * to run before the first row, since it sets the starting z and the damage factor that
 * StartSkillUpdate and ThrowBomb rely on. Each row is a routine that throws one bomb a frame, tied
 * to a lifetime that a hard reset ends.
 */
using Gravewall.Game.Battle.Map;
using Gravewall.Game.Battle.Units.Skills.Bombs;
using Gravewall.Game.Battle.Units.Skills.Ultimates;

namespace Gravewall.Game.Battle.Units.Skills.AddOns;

/// <summary>An air strike that walks up the road from the wall in rows. In the first levels it clears the field.</summary>
public sealed class AddOnCallRadio : ZoneBombUltimate
{
    public const int NUM_BOOM_ROW = 3;
    public const float OFFSET_Z = 2;
    public const float OFFSET_X = 2;

    private const int FirstLevelAfterLesson = 4;
    private const float LessonDamageFactor = 2000;
    private const float LessonSweepDelay = 1.5f;
    private static readonly Vec3 StartOffset = new(20, 5, 0);

    private readonly Lifetime _rows;

    /// <summary>Where the last row fell, along the road in the space of the skill zone's markers.</summary>
    private float _travelZ;

    public AddOnCallRadio() => _rows = new Lifetime(this);

    public float CheatDmgLevelMultiply { get; private set; } = 1;

    private static bool IsLesson => CampaignLevel < FirstLevelAfterLesson;

    private static SkillZoneMarkers Markers => Battle.gameLevel._skillZoneMarker;

    public override void PointerDownSkill(Vec2 screenPos)
    {
        if (CanUse)
            base.PointerDownSkill(screenPos);
    }

    public override bool PointerUpSkill(Vec2 screenPos, bool checkValidCast) =>
        CanUse && base.PointerUpSkill(screenPos, checkValidCast);

    public override void ResetSkill(bool hardReset)
    {
        base.ResetSkill(hardReset);
        // One step short of the end marker, because StartSkillUpdate adds the step before it
        // throws: with the marker at z = 10 this gives 8, and the first row falls at 10.
        _travelZ = Markers.endSkillMarker.LocalPosition.Z - OFFSET_Z;
        CheatDmgLevelMultiply = IsLesson ? LessonDamageFactor : 1;
        if (hardReset)
            _rows.End();
    }

    public override void StartSkillUpdate(float deltaTime)
    {
        if (!IsThrowDue(deltaTime))
            return;

        // The last row takes only what remains: a Number of 6.5 rounds up to 7 bombs, thrown as 3,
        // 3 and 1.
        var size = Math.Min(NUM_BOOM_ROW, (int)MathF.Ceiling(DesignSkill.Number) - CountBomb);
        CountBomb += size;
        _travelZ += OFFSET_Z;
        Routine.Start(ThrowRow(size, _travelZ), _rows.Owner);
    }

    public override void ThrowBomb(Vec3 worldPos) =>
        LaunchBomb(BoomPrefab, worldPos + StartOffset, worldPos, GetUltimateDmg() * CheatDmgLevelMultiply,
            BaseBomb.MOVE_TYPE.FLY);

    private IEnumerator<Wait> ThrowRow(int size, float z)
    {
        for (var i = 0; i < size; i++)
        {
            ThrowBomb(Markers.ToWorld(new Vec3(Markers.startSkillMarker.LocalPosition.X + (i * OFFSET_X), 0, z)));
            yield return Wait.NextFrame;
        }

        if (!IsLesson)
            yield break;

        // Reached only below level 4, where each row clears the wave for itself, 1.5 seconds after
        // its bombs are thrown.
        yield return Wait.Seconds(LessonSweepDelay);
        Battle.waveController.ClearAllZombieOnWave();
    }
}
