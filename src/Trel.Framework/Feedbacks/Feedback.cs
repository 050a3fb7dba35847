namespace Trel.Feedbacks;

using Trel.Engine;

/// <summary>An effect that shows for a moment, then switches itself off and goes back to the pool.</summary>
public class Feedback : Component
{
    /// <summary>The key of its pool: the name that its recipe gave the node.</summary>
    public string id = "";
    public float delayBeforeDisable = 2;
    public FeedbackElements ChangingColorElements = new();
    public FeedbackElements ChangingSpriteElements = new();
    public Node[] ChangingSizeElements = [];
    public Label[] ChangingTextElements = [];
    public Label[] ChangingTextElementsWS = [];

    // When the timer switches it off, on a frame after the one in which it started; none for one without a timer. A field,
    // not a routine: a busy board shows several feedbacks a second.
    private (double Time, long Frame)? offAt;

    /// <summary>Its one place in a queue of the pool, so that it cannot stand there twice and can leave from anywhere.</summary>
    internal LinkedListNode<Feedback> Place => field ??= new LinkedListNode<Feedback>(this);

    public void UpdateID()
    {
        id = Name;
        Log.Info("Updated feedback ID: " + Name);
    }

    /// <summary>Starts the timer. It runs whenever the feedback is enabled.</summary>
    public virtual void StartSetup() => offAt = (Clock.Time + delayBeforeDisable, Clock.Frame);

    public virtual void DisableEarly()
    {
        StopAllRoutines();
        DisableFeedback();
    }

    public virtual void SetColor(Color targetColor)
    {
        foreach (var emitter in ChangingColorElements.TargetParticleSystems)
            emitter.StartColor = targetColor;
        foreach (var image in ChangingColorElements.TargetImages)
            image.Color = targetColor;
        foreach (var renderer in ChangingColorElements.TargetSprites)
            renderer.Color = targetColor;
    }

    /// <summary>Multiplies the scales. Nothing resets them, so calls add up, also on a reused instance.</summary>
    public virtual void SetSize(float sizeFactor)
    {
        foreach (var element in ChangingSizeElements)
            element.LocalScale *= sizeFactor;
    }

    public virtual void ChangeText(string newText)
    {
        foreach (var label in ChangingTextElements.Concat(ChangingTextElementsWS))
            label.Text = newText;
    }

    public virtual void SetSprite(Sprite? targetSprite)
    {
        foreach (var image in ChangingSpriteElements.TargetImages)
            image.Sprite = targetSprite;
        foreach (var renderer in ChangingSpriteElements.TargetSprites)
            renderer.Sprite = targetSprite;
    }

    internal void LeavePool() => Place.List?.Remove(Place);

    protected void DisableFeedback()
    {
        Node.Active = false;
        FeedbacksFactory.Instance.ReturnFeedback(this);
    }

    protected override void OnBuilt() => id = Name;

    protected override void OnEnable() => StartSetup();

    protected override void OnLateFrame()
    {
        if (offAt is { } due && Clock.Frame > due.Frame && Clock.Time >= due.Time)
            DisableFeedback();
    }

    protected override void OnDestroy() => LeavePool();
}
