/// <summary>Something that the <see cref="SaveManager"/> saves and loads.</summary>
public interface ISavable
{
    void SaveState();

    void LoadState();
}
