namespace Gravewall.Game.Battle.Damage;

public partial class Health
{
    private const float SmallestShownDamage = 0.5f;
    private const float TextAboveMarker = 0.1f;
    private const float TextAboveFeet = 0.8f;
    private const float HealTextAboveFeet = 1.5f;

    // Both kinds rise at one pace, so that a number keeps clear of the others as they go up together. A critical hit is larger
    // and lasts longer, and its red is the kit's, lit at the top, so that it reads at a glance on any road.
    private static readonly FloatingTextData PlainText = new(default, "", Size: 75, MoveHeight: 80, Colour.White, Duration: 0.5f);
    private static readonly FloatingTextData CriticalText =
        new(default, "", Size: UIFloatingText.CallOutSize, MoveHeight: 160, Palette.Danger.Base, Duration: 1);

    protected virtual void ShowFloatingDmg(ShotType type, float castDmg, Vec3 offset)
    {
        if (castDmg <= SmallestShownDamage || GamePlayController.instance is not { } battle
            || !GameMaster.instance.OptmizationController.Data.EnableTextDmg || battle.GetMainCamera() is not { } camera)
        {
            return;
        }

        var text = type switch
        {
            ShotType.HEADSHOT when AllowHeadshot => CriticalText with { Content = LocalizeController.GetText("HUD_HEADSHOT") },
            ShotType.DEADSHOT when AllowHeadshot => CriticalText with { Content = LocalizeController.GetText("HUD_DEADSHOT") },
            ShotType.CRIT or ShotType.HEADSHOT => CriticalText with { Content = battle.FloatingTextQueue.GetDmgText(castDmg) },
            _ => PlainText with { Content = battle.FloatingTextQueue.GetDmgText(castDmg) },
        };

        var start = ScreenPointAbove(camera, HitMarker ?? Node, HitMarker is null ? TextAboveFeet : TextAboveMarker);
        DoShowFloatingText(text with { ScreenPos = start + offset });
    }

    protected virtual void DoShowFloatingText(FloatingTextData data) => GamePlayController.instance?.EnqueueFloatingText(data);

    private static Vec3 ScreenPointAbove(Camera camera, Node place, float height) =>
        camera.WorldToScreen(place.Position + (Vec3.UnitY * height)) with { Z = 0 };

    private void ShowHealText(float amount)
    {
        if (GamePlayController.instance?.GetMainCamera() is not { } camera)
            return;

        MasterCanvas.CurrentMasterCanvas?.ShowFloatingText(
            ScreenPointAbove(camera, Node, HealTextAboveFeet), $"+{GameUtils.CurrencyConvert((long)MathF.Round(amount))}",
            size: 100, moveHeight: 100, new Colour(0, 1, 0), duration: 1);
    }
}
