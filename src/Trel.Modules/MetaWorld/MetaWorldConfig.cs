namespace Trel.MetaWorld;

using Trel.Engine;

/// <summary>The worlds in the order they are played. A world's index is its id.</summary>
public sealed class MetaWorldConfig : Asset
{
    public List<MetaWorld> worlds = [];

    public void SetupIds()
    {
        for (var i = 0; i < worlds.Count; i++)
            worlds[i].controller.WorldId = i;
    }
}
