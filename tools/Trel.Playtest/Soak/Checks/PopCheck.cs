namespace Trel.Playtest;

using Trel.Engine;
using Trel.Feedbacks;
using Trel.Orin;

/// <summary>A holder pops once: it bursts in one flash, and not again while it is still there, until it is respawned.</summary>
internal sealed class PopCheck : ICheck
{
    private readonly HashSet<Node> flashes = [];
    private readonly Dictionary<PieceHolder, int> pops = [];
    private string? problem;

    public string? FindProblem()
    {
        foreach (var gone in pops.Keys.Where(static holder => !holder.Exists()).ToList())
            pops.Remove(gone);
        return problem;
    }

    /// <summary>Call it after every frame: a flash is made where its holder stands, and the holder may move on.</summary>
    public void Watch()
    {
        if (GameplaySettings.Current.popVFX?.Name is not { } flash)
            return;

        // A flash comes from the feedback pool, and is a new one each time that it is switched on.
        flashes.RemoveWhere(static shown => !shown.Exists() || !shown.IsActive);
        List<PieceHolder>? holders = null;
        foreach (var feedback in Scenes.FindAll<Feedback>())
        {
            var root = feedback.Node;
            if (root.Name != flash || !flashes.Add(root))
                continue;

            // Every pop marks its holder as popping before it flashes.
            holders ??= StagesController.Instance.Node.GetAllInTree<PieceHolder>()
                .FindAll(static holder => holder.CurrentState == BoardElementState.POPPING);
            if (holders.MinBy(holder => Distance(holder, root)) is not { } popper || Distance(popper, root) > Radius(popper))
                continue;

            if (!pops.ContainsKey(popper))
                ForgetWhenRespawned(popper);
            pops[popper] = pops.GetValueOrDefault(popper) + 1;
            if (pops[popper] > 1)
                problem ??= $"{popper.Node} has popped {pops[popper]} times.";
        }
    }

    /// <summary>A holder that the spawner sends out again starts a new life, in which it may pop once more.</summary>
    private void ForgetWhenRespawned(PieceHolder holder)
    {
        holder.Respawned += Forget;

        void Forget()
        {
            pops.Remove(holder);
            holder.Respawned -= Forget;
        }
    }

    private static float Distance(PieceHolder holder, Node flash) =>
        Vector2.Distance(holder.Node.Position.XY(), flash.Position.XY());

    private static float Radius(PieceHolder holder) => ((CircleShape)holder.coll).Radius * holder.Node.LocalScale.X;
}
