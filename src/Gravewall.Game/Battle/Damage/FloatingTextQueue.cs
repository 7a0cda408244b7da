using System.Globalization;

namespace Gravewall.Game.Battle.Damage;

/// <summary>
/// Lets a battle's damage texts onto the screen a few at a time, and formats each damage value once. A text that would
/// start on one that another unit's hit has just shown is left out: a blast through a packed crowd would otherwise stack
/// a number for each unit into one unreadable heap, each painted over the last.
/// </summary>
public sealed class FloatingTextQueue
{
    public const int MAX_FLOATING_TEXT_PER_FRAME = 8;

    /// <summary>How long a text keeps its spot, in seconds: about the time that it takes to rise clear of it.</summary>
    private const double SpotSeconds = 0.2;

    /// <summary>How close two texts' starts must be to share a spot, across and up, as shares of the text's size.</summary>
    private const float SpotWidth = 0.8f, SpotHeight = 0.45f;

    private readonly Queue<FloatingTextData> _queueFloatingText = new();
    private readonly List<(Vec2 Start, int Size, object? Source, double ShownAt)> _spots = [];
    private readonly Dictionary<float, string> _dictFloatingDmgLookup = [];
    private Routine? _processHandler;

    public void Initialize()
    {
        _queueFloatingText.Clear();
        _dictFloatingDmgLookup.Clear();
        _spots.Clear();
    }

    /// <summary>The loop also ends with the battle.</summary>
    public void StartLoop()
    {
        _processHandler?.Stop();
        _processHandler = Routine.Start(ProcessLoop(), GamePlayController.instance?.Owner ?? Owner.Run);
    }

    public void StopLoop()
    {
        _processHandler?.Stop();
        Initialize();
    }

    public void EnqueueProcess(FloatingTextData data) => _queueFloatingText.Enqueue(data);

    /// <summary>Drops the texts that are still waiting.</summary>
    public void CleanUp() => _queueFloatingText.Clear();

    /// <summary>Damage values vary in their fractions, so the text is kept for the rounded value that it shows.</summary>
    public string GetDmgText(float dmg)
    {
        var shown = MathF.Round(dmg);
        if (!_dictFloatingDmgLookup.TryGetValue(shown, out var text))
            _dictFloatingDmgLookup[shown] = text = shown.ToString("G7", CultureInfo.InvariantCulture);

        return text;
    }

    /// <summary>Whether another unit's text at least as large has just started where this one would.</summary>
    private bool IsSpotTaken(in FloatingTextData text)
    {
        var expired = 0;
        while (expired < _spots.Count && Clock.Time - _spots[expired].ShownAt > SpotSeconds)
            expired++;
        _spots.RemoveRange(0, expired);

        foreach (var (start, size, source, _) in _spots)
        {
            var apart = Vec2.Abs(start - text.ScreenPos.XY());
            if (text.Source is not null && source != text.Source && size >= text.Size
                && apart.X < text.Size * SpotWidth && apart.Y < text.Size * SpotHeight)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> ProcessLoop()
    {
        while (true)
        {
            for (var shown = 0; shown < MAX_FLOATING_TEXT_PER_FRAME && _queueFloatingText.TryDequeue(out var text);)
            {
                if (IsSpotTaken(text))
                    continue;

                MasterCanvas.CurrentMasterCanvas?.ShowFloatingText(text);
                _spots.Add((text.ScreenPos.XY(), text.Size, text.Source, Clock.Time));
                shown++;
            }

            yield return Wait.NextFrame;

            if (Clock.Scale != 1)
                yield return Wait.NextFrame;
        }
    }
}
