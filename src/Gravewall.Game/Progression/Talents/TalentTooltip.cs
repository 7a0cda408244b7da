namespace Gravewall.Game.Progression.Talents;

/// <summary>A talent's name and what it does, in a bubble across the screen whose arrow points at the card.</summary>
public sealed class TalentTooltip : UIComponent
{
    private readonly AttributeTooltip _bubble = new(Screen.Width - (2 * Space.Margin));

    public void UpdateText(string name, string content) => _bubble.UpdateText(content, name);

    public void Show(INodeHolder card) => _bubble.Show(card);

    protected override Node Build() => Stack(_bubble).Fill();
}
