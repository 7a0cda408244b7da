/*
 * Builds the strings by which the interface's sprites are named, and gives the measures of a
 * button's lip. Parts that come in one kind have a constant. Parts that vary by tone, shape, style
 * or state have a method that passes the varying piece through Name, which adds the "skin-" prefix
 * and lowers the case. RankFrame makes its string by itself, so rank frames go without that
 * prefix. Enum members end up inside the names, so renaming one renames its sprites too.
 */
namespace Gravewall.Art.Theme;

/// <summary>
/// A member's name becomes part of the sprite's name in Button, and its value picks the lip in
/// LipOf: 24 for Large, 16 for Wide, 14 for Square and Round. TravelOf is 4 less, so a pressed Wide
/// button sinks by 12 and still shows 4 of its lip.
/// </summary>
public enum ButtonShape
{
    Wide,

    /// <summary>With rounder corners and a deeper lip, for heights from about 170.</summary>
    Large,
    Square,
    Round,
}

/// <summary>
/// The names of the sprites that the interface is built from. The bake draws them from the <see cref="Palette"/>.
/// </summary>
public static class Skins
{
    /// <summary>
    /// The highest rank with a frame of its own, and the upper bound in RankFrame.
    /// </summary>
    public const int Ranks = 6;

    public const string Panel = "skin-panel";
    public const string Bricks = "skin-bricks";
    public const string Well = "skin-well";
    public const string Pill = "skin-pill";
    public const string Input = "skin-input";
    public const string Toast = "skin-toast";
    public const string Tooltip = "skin-tooltip";
    public const string TooltipArrow = "skin-tooltip-arrow";
    public const string Beam = "skin-beam";
    public const string Rule = "skin-rule";
    public const string Rod = "skin-rod";
    public const string CardRays = "skin-card-rays";
    public const string Tab = "skin-tab";
    public const string TabSelected = "skin-tab-selected";
    public const string TabRail = "skin-tab-rail";
    public const string StoneTab = "skin-stone-tab";
    public const string StoneTabSelected = "skin-stone-tab-selected";
    public const string BarTrack = "skin-bar-track";
    public const string BarStripes = "skin-bar-stripes";
    public const string Badge = "skin-badge";
    public const string Burst = "skin-burst";
    public const string TrackOn = "skin-track-on";
    public const string TrackOff = "skin-track-off";
    public const string KnobOn = "skin-knob-on";
    public const string KnobOff = "skin-knob-off";
    public const string DotOn = "skin-dot-on";
    public const string DotOff = "skin-dot-off";
    public const string Spinner = "skin-spinner";
    public const string Selection = "skin-selection";

    // White, to be tinted.
    public const string Glow = "skin-glow";
    public const string Halo = "skin-halo";
    public const string Rays = "skin-rays";
    public const string Sparkle = "skin-sparkle";
    public const string Rounded = "skin-rounded";
    public const string Capsule = "skin-capsule";
    public const string Disc = "skin-disc";
    public const string Ring = "skin-ring";

    /// <summary>
    /// A disabled button's name leaves the style out, so all styles of a shape share one sprite: a
    /// disabled Wide button is "skin-button-wide-disabled". In other states the name holds shape,
    /// style and state.
    /// </summary>
    public static string Button(ButtonShape shape, ButtonStyle style, ControlState state) =>
        state == ControlState.Disabled ? Name($"button-{shape}-disabled") : Name($"button-{shape}-{style}-{state}");

    public static string Plate(Tone tone) => Name($"plate-{tone}");

    public static string Card(Tone tone) => Name($"card-{tone}");

    public static string Headstone(Tone tone) => Name($"headstone-{tone}");

    /// <summary>
    /// SpriteNames.SkillBackground picks its tone and then comes here, so "ULTI_POISON_BOMB" gets
    /// "skin-medallion-teal".
    /// </summary>
    public static string Medallion(Tone tone) => Name($"medallion-{tone}");

    public static string Ribbon(Tone tone) => Name($"ribbon-{tone}");

    public static string Tag(Tone tone) => Name($"tag-{tone}");

    public static string BarFill(Tone tone) => Name($"bar-{tone}");

    /// <summary>
    /// Ranks out of range take the nearest frame: 0 gives "rank-frame-1" and 9 gives
    /// "rank-frame-6".
    /// </summary>
    public static string RankFrame(int rank) => $"rank-frame-{Math.Clamp(rank, 1, Ranks)}";

    /// <summary>How far a button's lip reaches below its face.</summary>
    public static float LipOf(ButtonShape shape) => shape switch
    {
        ButtonShape.Large => 24,
        ButtonShape.Wide => 16,
        _ => 14,
    };

    /// <summary>How far a pressed button's face sinks.</summary>
    public static float TravelOf(ButtonShape shape) => LipOf(shape) - 4;

    private static string Name(string part) => "skin-" + part.ToLowerInvariant();
}

/// <summary>The names of the plain white signs that go on buttons.</summary>
public static class Glyphs
{
    public const string Close = "glyph-close";
    public const string Back = "glyph-back";
    public const string Left = "glyph-left";
    public const string Right = "glyph-right";
    public const string Up = "glyph-up";
    public const string Down = "glyph-down";
    public const string Arrow = "glyph-arrow";
    public const string Info = "glyph-info";
    public const string Minus = "glyph-minus";
    public const string Retry = "glyph-retry";
}
