namespace Trel.Orin.Content;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.Haptics;
using Trel.Saves;
using Trel.SceneManagement;
using Trel.Sounds;

/// <summary>The first scene: the root that outlives all others, with the services in the order they start.</summary>
public static class BootScene
{
    public static void Build(GameMode mode)
    {
        var root = new Node("Services");
        root.Add(new GameModeProvider { defaultGameMode = mode });
        root.Add<SceneAppManager>();
        root.Child("Saves").Add<SavesDirectories>();
        root.Child("Haptics").Add<HapticsProvider>();
        root.Child("Ledger").Add<CurrencyManager>();
        root.Child("Refill").Add<CurrenciesOverTimeProvider>();
        AddSound(root.Child("Sound"));
        new Node("Levels").Add<GameModeLevelsProvider>();
    }

    /// <summary>Adds the sound manager, with its sources on the mixer's two channels.</summary>
    public static void AddSound(Node node)
    {
        var mixer = new AudioMixer(SoundManager.MusicVolume, SoundManager.SfxVolume);
        node.Add(new SoundManager
        {
            mixer = mixer,
            musicAudioSource = node.Add(new AudioSource { Channel = mixer[SoundManager.MusicVolume], Loop = true }),
            soundSourcePrefab = Template.Of(() =>
            {
                var voice = new Node("Voice");
                var source = voice.Add(new AudioSource { Channel = mixer[SoundManager.SfxVolume] });
                return voice.Add(new SoundSource { audioSource = source });
            }),
        });
    }
}
