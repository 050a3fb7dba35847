namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.Feedbacks;

/// <summary>Sends a chain's links flying in the frame in which it is destroyed.</summary>
internal sealed class ChainSnap : Component
{
    public required List<Node> links;

    protected override void OnLateFrame()
    {
        if (links[0].Exists() && !links[0].AwaitsDestruction)
            return;

        foreach (var link in links.FindAll(static link => link.Exists()))
            FeedbacksFactory.Instance.SpawnFeedback(Effects.LooseLink, link.Position);
        Enabled = false;
    }
}
