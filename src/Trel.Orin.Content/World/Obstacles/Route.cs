namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The loop of points that an obstacle travels, and the seconds from each to the next. One point stays put.</summary>
internal sealed record Route(Vector2[] Points, float Seconds)
{
    /// <summary>Sets an obstacle on the route.</summary>
    public void Steer(TravellingObstacle obstacle)
    {
        (obstacle.moveDuration, obstacle.moveEase) = (Seconds, Ease.InOutSine);
        if (Points.Length > 1)
            obstacle.targetPositions = Array.ConvertAll(Points, point => obstacle.Node.Child("Stop", point));
    }

    /// <summary>Draws it in dots.</summary>
    public LineRenderer Draw(Node node)
    {
        var line = node.Add(new LineRenderer
        {
            Sprite = Baked.Art["path-dot"],
            Color = Color.White.Faded(0.85f),
            Order = Orders.Shine,
            InWorldSpace = false,
            Loops = Points.Length > 2,
            Width = 0.13f,
            Spacing = 0.24f,
        });
        line.Points.AddRange(Points.Select(static point => point.WithZ()));
        return line;
    }
}
