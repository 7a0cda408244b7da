using System.Globalization;

namespace Gravewall.Game.Battle.Damage;

/// <summary>Lets a battle's damage texts onto the screen a few at a time, and formats each damage value once.</summary>
public sealed class FloatingTextQueue
{
    public const int MAX_FLOATING_TEXT_PER_FRAME = 8;

    private readonly Queue<FloatingTextData> _queueFloatingText = new();
    private readonly Dictionary<float, string> _dictFloatingDmgLookup = [];
    private Routine? _processHandler;

    public void Initialize()
    {
        _queueFloatingText.Clear();
        _dictFloatingDmgLookup.Clear();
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

    /// <summary>The texts not shown yet.</summary>
    public int Waiting => _queueFloatingText.Count;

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

    private IEnumerator<Wait> ProcessLoop()
    {
        while (true)
        {
            for (var shown = 0; shown < MAX_FLOATING_TEXT_PER_FRAME && _queueFloatingText.TryDequeue(out var text); shown++)
                MasterCanvas.CurrentMasterCanvas?.ShowFloatingText(text);

            yield return Wait.NextFrame;

            if (Clock.Scale != 1)
                yield return Wait.NextFrame;
        }
    }
}
