using Trel.Engine;

/// <summary>The triggers and effects with which a screen can show a building going up or coming down.</summary>
public sealed class MetaBuildingSettings : Asset
{
    public string buildTrigger = "";
    public string destroyTrigger = "";
    public Node? buildFeedback;
    public Node? destroyFeedback;
}
