namespace Trel.Grid;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Says which cells of a board are valid and which are holes.</summary>
public sealed class GridFormation : Asset
{
    public GridGeneratorSettings? settings;
    public List<SlotLinks> allLinks = [];

    /// <summary>A cell that is not listed is an error, and a hole.</summary>
    public bool IsValidByID(Int2 id)
    {
        if (allLinks.Find(candidate => candidate.id == id) is { } link)
            return link.valid;
        DebugsController.Send($"Failed to get validation for id {id}", DebugType.Error);
        return false;
    }

    /// <summary>One cell of the formation.</summary>
    public sealed class SlotLinks
    {
        public Int2 id;
        public bool valid;
    }
}
