namespace Trel.Sounds;

using Trel.Engine;

/// <summary>Plays a sound when the button on its node is clicked.</summary>
public sealed class ButtonClickSound : Component
{
    public AudioSettingsSO? targetAudio;

    private Button button => field ??= Node.Require<Button>();

    protected override void OnFirstFrame()
    {
        if (targetAudio is not null)
            button.Clicked += () => SoundManager.Instance.Play(targetAudio);
    }
}
