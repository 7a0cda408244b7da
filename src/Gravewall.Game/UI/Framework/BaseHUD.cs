namespace Gravewall.Game.UI.Framework;

// TODO: stands in for the screen base class.
public abstract class BaseHUD : UIComponent
{
    public virtual void OnButtonBack() => Node.IsActive = false;
}
