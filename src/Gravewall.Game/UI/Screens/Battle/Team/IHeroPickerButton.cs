namespace Gravewall.Game.UI.Screens.Battle.Team;

/// <summary>A button through which a hero joins the team, and which can show that hero's likeness beforehand.</summary>
public interface IHeroPickerButton
{
    void LoadHeroSprite(string heroID);
}
