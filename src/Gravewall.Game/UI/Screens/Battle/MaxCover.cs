namespace Gravewall.Game.UI.Screens.Battle;

/// <summary>What lies over a price button at the level cap.</summary>
internal static class MaxCover
{
    public static Node Build() =>
        Picture(Skins.Button(ButtonShape.Wide, ButtonStyle.Plain, ControlState.Normal)).Named("Max").Fill().Containing(
            Label(LOCALIZE_ID_PREF.MAX, TextStyle.Button.Golden()).UpperCased()
                .Fill(new Insets(Space.Small, 0, Space.Small, Skins.LipOf(ButtonShape.Wide))));
}
