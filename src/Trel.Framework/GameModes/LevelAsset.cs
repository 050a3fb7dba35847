namespace Trel.GameLevels;

using Trel.Engine;

/// <summary>A level, as far as the framework knows it. A game derives its own level data from this.</summary>
public abstract class LevelAsset : Asset
{
    /// <summary>Fetches whatever the level needs, just before it is set up.</summary>
    public virtual void LoadData() { }
}
