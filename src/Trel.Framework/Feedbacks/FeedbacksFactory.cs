namespace Trel.Feedbacks;

using Trel.Engine;

/// <summary>A scene's pool of feedbacks, with a queue of free instances for each template.</summary>
public sealed class FeedbacksFactory : SceneSingleton<FeedbacksFactory>
{
    /// <summary>Where feedbacks on the screen go. A scene that shows them only in the world needs none.</summary>
    public Node? canvasTransform;
    private readonly Dictionary<string, LinkedList<Feedback>> feedbacks = [];

    /// <summary>Shows a feedback at a world point or, with <paramref name="isUI"/>, on the canvas over that point.</summary>
    public Feedback SpawnFeedback(Feedback feedbackPrefab, Vector3 spawnPosition, bool isUI = false)
    {
        var feedback = TakeFree(feedbackPrefab.id) ?? GetNewInstance(feedbackPrefab);
        if (isUI)
        {
            spawnPosition = Camera.Main.WorldToScreen(spawnPosition);
            feedback.Node.SetParent(canvasTransform);
        }

        feedback.Node.Position = spawnPosition;
        feedback.Node.Active = true;
        return feedback;
    }

    /// <summary>Queues an instance, unless it is queued already or somebody has arranged to destroy it.</summary>
    public void ReturnFeedback(Feedback feedback)
    {
        if (!WillLast(feedback) || feedback.Place.List is not null)
            return;

        feedback.Node.SetParent(Node);
        QueueOf(feedback.id).AddLast(feedback.Place);
    }

    public Feedback GetNewInstance(Feedback template) => template.Instantiate();

    private static bool WillLast(Feedback feedback) => feedback.Exists() && !feedback.Node.AwaitsDestruction;

    private Feedback? TakeFree(string id)
    {
        var queue = QueueOf(id);
        while (queue.First is { Value: var feedback })
        {
            feedback.LeavePool();
            if (WillLast(feedback))
                return feedback;
        }

        return null;
    }

    private LinkedList<Feedback> QueueOf(string id) => feedbacks.TryGetValue(id, out var queue) ? queue : feedbacks[id] = [];
}
