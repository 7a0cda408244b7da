namespace Gravewall.Game.Core.Views;

/// <summary>An object that is shown while something loads, and passes the progress on to its indicators.</summary>
public class LoaderView(params BaseFloatValueView[] loadingIndicators) : Component
{
    public virtual void Load() => Node.IsActive = true;

    public virtual void Unload() => Node.IsActive = false;

    public virtual void SetLoadingProgress(float progress)
    {
        foreach (var indicator in loadingIndicators)
            indicator.SetNormalizedValue(progress);
    }
}
