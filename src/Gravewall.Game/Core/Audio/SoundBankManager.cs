namespace Gravewall.Game.Core.Audio;

/// <summary>The sound bank's entries by id, for code that wants them without the audio system.</summary>
public sealed class SoundBankManager : BaseSystem<SoundBankManager>
{
    public SoundBankSO Bank { get; init; } = Catalogue.Find<SoundBankSO>(SoundBankSO.Address) ?? new();

    public Dictionary<BGM_ENUM, BGMDef> _dictBGM { get; private set; } = [];

    public Dictionary<SFX_ENUM, SFXDef> _dictSFX { get; private set; } = [];

    protected override IEnumerator<Wait> InitializeCoroutineHandler()
    {
        _dictBGM = Bank.MusicById();
        yield return Wait.NextFrame;
        _dictSFX = Bank.EffectsById();
        OnInitializeComplete?.Invoke(true);
    }
}
