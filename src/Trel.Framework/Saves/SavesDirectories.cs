/*
 * Turns a save family and a record name into a file path under the data folder. OnInit fills the
 * path fields and then creates the missing folders, so it has to run before a path is asked for.
 * PathFromType maps a family to its field, and both the folder loop and GetPathByType go through
 * it.
 */
namespace Trel.Saves;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>
/// Knows where each record is kept. It starts before every other service, since they all ask it for their paths.
/// </summary>
public sealed class SavesDirectories : SceneSingleton<SavesDirectories>, ISystem
{
    public string EconomyPath = "";
    public string LevelsPath = "";
    public string TokenPath = "";
    public string HapticsPath = "";
    public string OnboardingsPath = "";
    public string SoundPath = "";

    public void OnInit()
    {
        EconomyPath = Files.DataFolder + "/Economy/";
        LevelsPath = Files.DataFolder + "/Levels/";
        TokenPath = Files.DataFolder + "/Token/";
        HapticsPath = Files.DataFolder + "/Haptics/";
        OnboardingsPath = Files.DataFolder + "/Onboardings/";
        SoundPath = Files.DataFolder + "/Sound/";

        // Runs after the fields are filled, because PathFromType only reads them. A new SaveType
        // also needs a case there, or this loop logs an error and gets an empty path.
        foreach (var type in Enum.GetValues<SaveType>())
            CreateSaveDirectoryIfNeeded(PathFromType(type));
        DebugsController.Send("Finished Init SaveDirectories");
    }

    public void OnClose() => DebugsController.Send("Finished Close SaveDirectories");

    /// <summary>
    /// Sound with "SoundData" gives the data folder plus /Sound/SoundData.json. The slash comes
    /// from the folder field.
    /// </summary>
    public string GetPathByType(SaveType type, string dataName) => PathFromType(type) + dataName + ".json";

    /// <summary>The family's folder, with a slash at its end; empty until the service has started.</summary>
    public string PathFromType(SaveType type)
    {
        switch (type)
        {
            case SaveType.Economy: return EconomyPath;
            case SaveType.Levels: return LevelsPath;
            case SaveType.Token: return TokenPath;
            case SaveType.Haptics: return HapticsPath;
            case SaveType.Onboardings: return OnboardingsPath;
            case SaveType.Sound: return SoundPath;
            default:
                DebugsController.Send($"Failed to get path for type: {type}", DebugType.Error);
                return "";
        }
    }

    public void CreateSaveDirectoryIfNeeded(string path)
    {
        if (!Files.FolderExists(path) && Files.CreateFolder(path))
            DebugsController.Send($"Created save directory for path: {path}");
    }
}
