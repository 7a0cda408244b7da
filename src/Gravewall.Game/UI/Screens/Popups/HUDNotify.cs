namespace Gravewall.Game.UI.Screens.Popups;

/// <summary>A notice. Its arguments are the text, shown as given, and optionally whether the title shows.</summary>
public sealed partial class HUDNotify : BaseHUD
{
    private UIText _content = null!;
    private UIText _title = null!;

    public override void PreInit(EnumHUD type, IParentHud parent, params object?[] args)
    {
        base.PreInit(type, parent, args);
        UpdateText(args is [string text, ..] ? text : "");
        _title.Node.Parent?.IsActive = args is not [_, false];
    }

    public void UpdateText(string text) => _content.Text = text;

    protected override void OnCreate()
    {
        base.OnCreate();
        refreshLastLayer = false;
    }
}
