namespace Trel.Feedbacks;

/// <summary>A plain feedback for trying things out.</summary>
public sealed class TestingFeedback : Feedback;
