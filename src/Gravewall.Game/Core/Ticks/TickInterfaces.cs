namespace Gravewall.Game.Core.Ticks;

/// <summary>Ticked every frame.</summary>
public interface ITick
{
    void Tick();
}

/// <summary>Ticked every frame, after every <see cref="ITick"/>.</summary>
public interface ITickLate
{
    void TickLate();
}

/// <summary>Ticked at every fixed step.</summary>
public interface ITickFixed
{
    void TickFixed();
}

/// <summary>Ticked about once a second.</summary>
public interface ITickSec
{
    void TickSec();
}
