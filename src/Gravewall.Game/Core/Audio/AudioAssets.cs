/*
 * Registers the sound bank's factory under the address that AudioSystem and SoundBankManager look
 * up when they are constructed, so Register has to come first, or they fall back to an empty bank.
 */
namespace Gravewall.Game.Core.Audio;

internal sealed class AudioAssets : IAssetSet
{
    public void Register() => Catalogue.Add(SoundBankSO.Address, SoundBankSO.Create);
}
