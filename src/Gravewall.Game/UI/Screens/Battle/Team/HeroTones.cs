namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>The colour behind each hero's portrait, which it keeps in whichever slot it stands.</summary>
public static class HeroTones
{
    public static Tone Of(string heroId) => heroId switch
    {
        "HERO_2" => Tone.Blue,
        "HERO_3" => Tone.Purple,
        "HERO_4" => Tone.Teal,
        "HERO_5" => Tone.Green,
        _ => Tone.Amber,
    };
}
