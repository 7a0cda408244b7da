namespace Gravewall.Art.Theme;

/// <summary>Gaps, margins and the sizes that screens share, in design units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 18;
    public const float Medium = 30;
    public const float Large = 48;

    /// <summary>Between the screen's edge and its content.</summary>
    public const float Margin = 30;

    /// <summary>The heights of the home scene's bars, which a page keeps clear of.</summary>
    public const float CurrencyBar = 170;
    public const float TabBar = 216;

    /// <summary>The least height of anything that is tapped.</summary>
    public const float Touch = 110;
}
