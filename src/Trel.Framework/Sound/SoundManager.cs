namespace Trel.Sounds;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.Saves;

/// <summary>Plays effects on pooled sources and the music on its own, and keeps the player's switch for each.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>, ISystem
{
    /// <summary>The parameter of the mixer's channel for the music.</summary>
    public const string MusicVolume = "MusicVolume";

    /// <summary>The parameter of the mixer's channel for the effects.</summary>
    public const string SfxVolume = "SFXVolume";

    private const float PitchLimit = 3;

    public required AudioMixer mixer;
    public required SoundSource soundSourcePrefab;
    public float volumeAdjustmentDuration = 0.5f;
    public required AudioSource musicAudioSource;

    /// <summary>None until the service has started.</summary>
    public SoundSettings? CurrentSoundSettings;
    private readonly List<SoundSource> deactiveSoundSourceList = [];
    private Motion? musicVolumeTween;

    private static string SavePath => SavesDirectories.Instance.GetPathByType(SaveType.Sound, "SoundData");

    private SoundSettings Switches => CurrentSoundSettings ?? throw new InvalidOperationException($"{this} has not started.");

    public void OnInit()
    {
        CurrentSoundSettings = SaveRecords.LoadOrCreate(SavePath, static () => new SoundSettings());
        UpdateFromSettings();
        DebugsController.Send("Finished Init SoundManager");
    }

    public void OnClose()
    {
        SaveData();
        DebugsController.Send("Finished Close SoundManager");
    }

    public void SaveData()
    {
        if (CurrentSoundSettings is null)
            DebugsController.Send("SoundSettings is null. Failed to save!", DebugType.Error);
        else
            SaveRecords.Save(SavePath, CurrentSoundSettings);
    }

    /// <summary>Sets the mixer to both switches, without a fade.</summary>
    public void UpdateFromSettings()
    {
        mixer.SetVolume(MusicVolume, Decibels(Switches.musicON));
        mixer.SetVolume(SfxVolume, Decibels(Switches.sfxON));
    }

    /// <returns>None when the asset has no clip.</returns>
    public SoundSource? Play(AudioSettingsSO audioSetting) =>
        audioSetting.audioClip is { } clip ? Play(clip, audioSetting.volume, audioSetting.pitch) : null;

    /// <summary>Plays a sound that much above its own pitch.</summary>
    /// <returns>None when the asset has no clip.</returns>
    public SoundSource? Play(AudioSettingsSO audioSetting, float pitchChange) => audioSetting.audioClip is { } clip
        ? Play(clip, audioSetting.volume, Math.Clamp(audioSetting.pitch + pitchChange, -PitchLimit, PitchLimit))
        : null;

    public SoundSource Play(AudioClip clip, float volumn, float pitch)
    {
        var source = GetSoundSource();
        source.PlayAudio(clip, volumn, pitch);
        return source;
    }

    /// <summary>Switches the background music. The piece that is playing already goes on undisturbed.</summary>
    public void UpdateMusic(AudioSettingsSO audioSettings)
    {
        if (musicAudioSource.Clip == audioSettings.audioClip)
            return;

        musicAudioSource.Clip = audioSettings.audioClip;
        musicAudioSource.Volume = audioSettings.volume;
        musicAudioSource.Pitch = audioSettings.pitch;
        musicAudioSource.Play();
    }

    public void ToggleMusic()
    {
        var isOn = Switches.musicON = !Switches.musicON;
        musicVolumeTween?.Kill();
        musicVolumeTween = Motions.Value(
            this, mixer.GetVolume(MusicVolume), Decibels(isOn), volumeAdjustmentDuration, dB => mixer.SetVolume(MusicVolume, dB));
        SettingsEvents.OnSoundToggle?.Invoke(SoundType.Music, isOn);
    }

    public void ToggleSFX()
    {
        var isOn = Switches.sfxON = !Switches.sfxON;
        mixer.SetVolume(SfxVolume, Decibels(isOn));
        SettingsEvents.OnSoundToggle?.Invoke(SoundType.SFX, isOn);
    }

    /// <summary>Takes the source that has been free for longest, or else makes one.</summary>
    public SoundSource GetSoundSource()
    {
        if (deactiveSoundSourceList is not [var source, ..])
            return SpawnSoundSource();

        deactiveSoundSourceList.RemoveAt(0);
        return source;
    }

    public SoundSource SpawnSoundSource()
    {
        var source = soundSourcePrefab.Instantiate(Node);
        source.Node.Active = false;
        return source;
    }

    public void ReturnSoundSource(SoundSource soundSource)
    {
        if (!deactiveSoundSourceList.Contains(soundSource))
            deactiveSoundSourceList.Add(soundSource);
    }

    private static float Decibels(bool isOn) => isOn ? 0 : AudioMixer.Silence;
}
