using Trel.Engine;

/// <summary>A component of which there is one at a time. It ends with its node, and then the next may register.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The instance that registered last. Where there may be none, test <c>Instance.Exists()</c> first.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            DestroyComponent();
            throw new InvalidOperationException("An instance of this singleton already exists.");
        }

        Instance = (T)this;
    }
}
