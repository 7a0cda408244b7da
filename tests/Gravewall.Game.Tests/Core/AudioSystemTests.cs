/*
 * Drives the audio system through its singleton and reads the outcome from the mixer, the saved
 * settings or the player's list of heard sounds. Each test first starts its own bench player with
 * the game's systems, and only then asks for the audio system, so that order must be kept.
 */
using Gravewall.Engine.Audio;
using Gravewall.Game.Core.Audio;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Tests.Services;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Core;

public sealed class AudioSystemTests
{
    private static AudioSystem Audio => AudioSystem.instance;

    [Fact]
    public void Every_id_has_an_entry_with_a_baked_clip()
    {
        using var player = Bench.WithSystems();

        // The first enum value is skipped. An id without an entry yields a null name, so the path
        // becomes "sounds/.wav" and the look-up fails.
        Assert.All(Enum.GetValues<SFX_ENUM>()[1..],
            id => Assert.True(Player.Content.Exists($"sounds/{Audio.GetSFX(id)?.Audio}.wav")));
        Assert.All(Enum.GetValues<BGM_ENUM>()[1..],
            id => Assert.True(Player.Content.Exists($"music/{Audio.GetBGM(id)?.Audio}.wav")));
    }

    [Fact]
    public void Battle_music_returns_after_two_defeats_in_quick_succession()
    {
        using var player = Bench.WithSystems();
        Audio.PlayBgMusic(BGM_ENUM.BGM_BATTLE_01);

        // The second defeat starts one second into the first, so the music to return to must still
        // be the battle's and not the defeat's own.
        Audio.PlayBgMusicWithDuration(BGM_ENUM.BGM_DEFEAT);
        player.Wait(1);
        Audio.PlayBgMusicWithDuration(BGM_ENUM.BGM_DEFEAT);
        Assert.Equal("BGM_DEFEAT", Mixer.Current.Music);

        player.Until(() => Mixer.Current.Music == "BGM_BATTLE_01");
    }

    [Fact]
    public void The_switches_are_independent_and_muting_leaves_them_alone()
    {
        using var player = Bench.WithSystems();
        Audio.PlayBgMusic(BGM_ENUM.BGM_MENU);
        var loudness = Audio.GetBGM(BGM_ENUM.BGM_MENU)?.Volume;

        Audio.SwitchSoundState(false);
        Assert.Equal((loudness, 0f), (Mixer.Current.MusicVolume, Mixer.Current.EffectsVolume));
        Audio.Mute();
        Assert.Equal(0, Mixer.Current.MusicVolume);
        Audio.Unmute();
        Assert.Equal(loudness, Mixer.Current.MusicVolume);

        Audio.SwitchBGMState(false);
        // A track started while the switch is off must stay silent too, not just the one that was
        // playing.
        Audio.PlayBgMusic(BGM_ENUM.BGM_BATTLE_01);
        Assert.Equal(0, Mixer.Current.MusicVolume);
        Assert.False(SaveManager.Instance.Data.SettingData.IsBgmOn);
    }

    [Fact]
    public void A_volley_in_one_frame_is_heard_once()
    {
        using var player = Bench.WithSystems();

        // Four calls over two separate frames give two sounds, one for each frame.
        for (var volley = 0; volley < 2; volley++)
        {
            Audio.PlaySFX(SFX_ENUM.SFX_PISTOL);
            Audio.PlaySFX(SFX_ENUM.SFX_PISTOL);
            player.Wait(0.5f);
        }

        Assert.Equal(["SFX_PISTOL", "SFX_PISTOL"], player.Sounds);
    }
}
