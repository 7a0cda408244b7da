namespace Gravewall.Art.Theme;

/// <summary>Gaps and margins, in design units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 18;
    public const float Medium = 30;
    public const float Large = 48;
}
