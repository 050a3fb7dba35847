using Trel.Engine;

/// <summary>Saves and loads everything that has registered with it, for an app that runs without a game mode.</summary>
public sealed class SaveManager : PersistentSingleton<SaveManager>
{
    private static readonly List<ISavable> savables = [];

    /// <summary>Whether it loads on its first frame.</summary>
    public bool loadOnAwake;

    public bool save;
    public bool load;
    public bool delete;

    public static void Add(ISavable savable) => savables.Add(savable);

    public static void Remove(ISavable savable) => savables.Remove(savable);

    public void Load()
    {
        Log.Info("[SAVE] Loading.");
        foreach (var savable in savables)
            savable.LoadState();
    }

    public void Save()
    {
        Log.Info("[SAVE] Saving.");
        foreach (var savable in savables)
            savable.SaveState();
    }

    /// <summary>Deletes every preference, whoever set it.</summary>
    public void Delete() => Preferences.DeleteAll();

    protected override void OnFirstFrame()
    {
        if (loadOnAwake)
            Load();
    }
}
