namespace Gravewall.Game.Data.Save;

/// <summary>A model that hands its state to the save.</summary>
public interface ISave
{
    void Save();
}

/// <summary>A model that takes its state from the save.</summary>
public interface ILoad
{
    void Load();
}
